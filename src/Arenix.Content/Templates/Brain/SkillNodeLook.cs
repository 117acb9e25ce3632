/*
 * Keeps one node's appearance in step with its skill. Construct must supply the skill and the
 * brain data before OnStart subscribes to the state. Show then handles what follows from the
 * state, while OnFrame polls what can change without it: affordability and hovering. SkillNodes
 * builds the required parts, which are only restyled here.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using QModules.ProceduralPolygons;
using R3;

namespace Arenix.Content.Templates.Brain;

/// <summary>Dresses a node and its wires: dark if locked, priced if on offer, pulsing if affordable, lit once learned.</summary>
internal sealed class SkillNodeLook(SkillConfig config, Button button) : Component
{
    private const float PulsesPerSecond = 0.8f;
    private const float HoverScale = 1.08f;

    private readonly Color _color = SkillColors.Of(config.SkillData.type);

    private SkillData _skill = null!;
    private AIBrainData _brain = null!;
    private IDisposable? _subscription;

    public required ProceduralPolygon Chip { get; init; }

    public required Graphic Halo { get; init; }

    public required LineList Wires { get; init; }

    public required SceneObject Padlock { get; init; }

    public required TagParts Price { get; init; }

    [Inject]
    public void Construct(SkillStateService skills, PlayerData playerData) =>
        (_skill, _brain) = (skills.GetSkillData(config), playerData.AIBrainData);

    /// <summary>
    /// The state is a reactive property, so Subscribe calls Show at once with the current value and
    /// the node is dressed before any change.
    /// </summary>
    protected override void OnStart() => _subscription = _skill.state.Subscribe(Show);

    protected override void OnFrame()
    {
        bool isAffordable = _skill.state.Value == SkillState.Unlocked && _brain.CanAfford(config.SkillData);
        // Swings between 0.2 and 1 every 1 / 0.8 = 1.25 seconds, on unscaled time, so it keeps
        // going while the game is paused.
        float pulse = 0.6f + (0.4f * (float)Math.Sin(Time.UnscaledNow * Math.Tau * PulsesPerSecond));
        Halo.Color = Palette.Text.WithAlpha(isAffordable ? pulse : 0f);
        Price.Label.Color = isAffordable ? Palette.Money : Palette.Quiet;
        Chip.Transform.LocalScale = new Vector2(button.State == ButtonState.Hovered ? HoverScale : 1f);
    }

    protected override void OnDestroy() => _subscription?.Dispose();

    /// <summary>
    /// Locked takes the last arm. The wires brighten with progress, from 0.32 through 0.7 to the
    /// full branch colour.
    /// </summary>
    private void Show(SkillState state)
    {
        (ProceduralPolygonStyle surface, Wires.Color) = state switch
        {
            SkillState.Acquired => (Surfaces.Shaded(Dimmed(0.7f), Dimmed(0.3f)).Rimmed(_color, 4f).Glowing(_color, 16f), _color),
            SkillState.Unlocked => (Surfaces.Raised.Rimmed(Dimmed(0.85f), 3f), Dimmed(0.7f)),
            _ => (Surfaces.Shaded(Dimmed(0.1f), Palette.Sky).Rimmed(Dimmed(0.42f)), Dimmed(0.32f)),
        };
        surface.ApplyTo(Chip);
        Padlock.SetActive(state == SkillState.Locked);
        Price.Root.SetActive(state == SkillState.Unlocked);
    }

    /// <summary>
    /// Zero gives the plain panel colour, one the full branch colour.
    /// </summary>
    private Color Dimmed(float strength) => Color.Lerp(Palette.Panel, _color, strength);
}
