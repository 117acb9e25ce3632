using Arenix.Engine.Storage;
using Arenix.Game.Floppets;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>Gives the unit templates the names that tuning knows them by.</summary>
public static class SuitTemplates
{
    private static readonly string[] Suits = ["dummy", "bolt_brute", "iron_invader", "fusion_fury", "nova_nemesis"];
    private static readonly string[] Enemies = ["grunt", "striker", "heavy", "carrier", "warlord"];

    public static void Register(TuningLibrary library)
    {
        FloppetMovement movement = library.Load<FloppetMovement>("suits/movement");
        Register("player", Wearer.Player, Suits);
        Register("robot", Wearer.Robot, Suits);
        Register("enemy", Wearer.Enemy, Enemies);

        void Register(string folder, Wearer wearer, string[] names)
        {
            foreach (string name in names)
            {
                library.RegisterTemplate($"{folder}/{name}", new Pattern(new Outfit(name, wearer), movement).Build);
            }
        }
    }

    /// <summary>The folder under <c>units</c> that a template draws its unit from; none if it isn't one of these.</summary>
    public static string? ArtOf(Template template) => (template.Target as Pattern)?.Outfit.Name;

    private sealed record Pattern(Outfit Outfit, FloppetMovement Movement)
    {
        public SceneObject Build() => SuitBuilder.Build(Outfit, Movement);
    }
}
