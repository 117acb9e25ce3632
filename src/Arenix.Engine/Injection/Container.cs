using System.Reflection;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Injection;

/// <summary>
/// One scene's bindings, by type and optional id. Every binding is a single instance. A binding may be added at any
/// time, and serves whatever is injected after that. The container itself is bound too.
/// </summary>
public sealed class Container
{
    private readonly SceneManager _scenes;
    private readonly Dictionary<BindingKey, object> _bindings = [];
    private readonly List<PendingSingle> _singles = [];

    internal Container(SceneManager scenes)
    {
        _scenes = scenes;
        Bind(this);
    }

    public void Bind<T>(T instance, string? id = null)
        where T : notnull => Add(new BindingKey(typeof(T), id), instance);

    /// <summary>Binds the scene's first component of a type, on an inactive object too.</summary>
    public void BindFromScene<T>()
        where T : class =>
        Bind(_scenes.Find<T>(includeInactive: true)
            ?? throw new InjectionException($"The scene has no {typeof(T).Name} to bind."));

    /// <summary>
    /// Binds a plain class, to itself and its interfaces, that the container builds through its one public constructor
    /// once the installers have run.
    /// </summary>
    public void BindSingle<T>()
        where T : class
    {
        var single = new PendingSingle(typeof(T));
        _singles.Add(single);
        foreach (Type type in typeof(T).GetInterfaces().Prepend(typeof(T)))
        {
            Add(new BindingKey(type, null), single);
        }
    }

    public bool IsBound<T>(string? id = null) => _bindings.ContainsKey(new BindingKey(typeof(T), id));

    public T Resolve<T>(string? id = null) => (T)Resolve(new BindingKey(typeof(T), id), asker: null);

    /// <summary>Fills the target's marked fields, then calls its marked methods.</summary>
    public void Inject(object target)
    {
        Type type = target.GetType();
        var plan = InjectionPlan.Of(type);
        foreach ((FieldInfo field, BindingKey key) in plan.Fields)
        {
            if (!IsPassedOver(field, key))
            {
                field.SetValue(target, Resolve(key, type));
            }
        }

        foreach ((MethodInfo method, BindingKey[] keys) in plan.Methods)
        {
            if (!IsPassedOver(method, keys))
            {
                method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, Resolve(keys, type), culture: null);
            }
        }
    }

    internal void CreateSingles() => _singles.ForEach(single => InstanceOf(single));

    private void Add(BindingKey key, object binding)
    {
        if (!_bindings.TryAdd(key, binding))
        {
            throw new InjectionException($"{key} is bound twice.");
        }
    }

    private bool IsPassedOver(MemberInfo member, params ReadOnlySpan<BindingKey> keys)
    {
        foreach (BindingKey key in keys)
        {
            if (!_bindings.ContainsKey(key))
            {
                return member.GetCustomAttribute<InjectAttribute>()!.IsOptional;
            }
        }

        return false;
    }

    private object[] Resolve(BindingKey[] keys, Type asker)
    {
        object[] values = new object[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            values[i] = Resolve(keys[i], asker);
        }

        return values;
    }

    private object Resolve(BindingKey key, Type? asker)
    {
        if (!_bindings.TryGetValue(key, out object? binding))
        {
            throw new InjectionException(
                asker is null ? $"{key} is not bound." : $"{asker.Name} needs {key}, which is not bound.");
        }

        return binding is PendingSingle single ? InstanceOf(single) : binding;
    }

    private object InstanceOf(PendingSingle single)
    {
        if (single.Instance is not null)
        {
            return single.Instance;
        }

        if (single.IsBeingBuilt)
        {
            throw new InjectionException($"{single.Type.Name} depends on itself.");
        }

        single.IsBeingBuilt = true;
        ConstructorInfo constructor = single.Type.GetConstructors().Single();
        object[] arguments = Resolve(InjectionPlan.KeysOf(constructor), single.Type);
        return single.Instance = constructor.Invoke(BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
    }
}
