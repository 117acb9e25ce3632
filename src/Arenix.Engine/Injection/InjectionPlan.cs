/*
 * Reads by reflection which fields and methods carry the inject attribute, and pairs each with the
 * keys it needs. Container.Inject gets the plan from Of, fills Fields, then invokes Methods. The
 * container also calls KeysOf directly, for the constructor of a pending single.
 */
using System.Reflection;

namespace Arenix.Engine.Injection;

/// <summary>What one type asks to be given, base classes first. It is read from the attributes once.</summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly leaves inherited members to the base type's plan; without it they would be
    /// listed twice.
    /// </summary>
    private const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPlan> Plans = [];

    private InjectionPlan(Type type)
    {
        // Recurses through Of until object, whose BaseType is null, so sibling types share one
        // cached base plan.
        InjectionPlan? inherited = type.BaseType is { } baseType ? Of(baseType) : null;
        IEnumerable<FieldInfo> fields = Marked(type.GetFields(DeclaredMembers));
        IEnumerable<MethodInfo> methods = Marked(type.GetMethods(DeclaredMembers));
        Fields = [.. inherited?.Fields ?? [], .. fields.Select(field => (field, BindingKey.Of(field)))];
        Methods = [.. inherited?.Methods ?? [], .. methods.Select(method => (method, KeysOf(method)))];
    }

    public (FieldInfo Field, BindingKey Key)[] Fields { get; }

    public (MethodInfo Method, BindingKey[] Keys)[] Methods { get; }

    public static InjectionPlan Of(Type type)
    {
        if (!Plans.TryGetValue(type, out InjectionPlan? plan))
        {
            Plans[type] = plan = new InjectionPlan(type);
        }

        return plan;
    }

    public static BindingKey[] KeysOf(MethodBase method) => Array.ConvertAll(method.GetParameters(), BindingKey.Of);

    private static IEnumerable<T> Marked<T>(T[] members)
        where T : MemberInfo => members.Where(member => member.IsDefined(typeof(InjectAttribute), inherit: false));
}
