/*
 * Draws the robot's portrait and speech bubble, and exposes the bubble's label and thinking dots
 * for the chat popups to pass on. The bubble is layered by order of creation: large tail, paper,
 * small tail, then text and dots. The portrait is filled by HeroView's callback, which replaces
 * the figure with one for the robot's suit and state.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Chat;

/// <summary>The robot's portrait, in the suit it wears, beside a speech bubble.</summary>
internal sealed class RobotSpeech
{
    public const float Height = 240f;

    private const float PortraitWidth = 216f;
    private const float FigureScale = 80f;
    private const float FeetBelowCentre = 272f;

    private static readonly Color Paper = Palette.Raised;

    public RobotSpeech(SceneObject area, Tone tone)
    {
        AddPortrait(area.AddRect("Portrait").AnchorLeft(PortraitWidth), tone);

        SceneObject bubble = area.AddRect("Bubble").Stretch(new Insets(Left: PortraitWidth + 32f));
        AddTail(bubble, tone.Face, 32f);
        bubble.AddRect("Paper").Stretch().AsPanel(Surfaces.Flat(Paper).Rimmed(tone.Face, 3f), 24f);
        // Both tails share a centre, so this one lies (32 - 26) / 2 = 3 units inside the larger on
        // each side, which matches the paper's rim and covers it where the tail joins.
        AddTail(bubble, Paper, 26f);
        Text = bubble.AddRect("Speech").Stretch(Insets.Symmetric(24f, 16f)).AsText(style: TextStyle.Body with { Size = 28f });
        Thinking = AddDots(bubble.AddRect("Thinking"), tone);
    }

    public Label Text { get; }

    /// <summary>Three dots that bounce in the bubble while the robot looks for words.</summary>
    public SceneObject Thinking { get; }

    private static void AddPortrait(SceneObject portrait, Tone tone)
    {
        SceneObject window = portrait.AsPanel(Surfaces.Inset).AddRect("Window").Stretch(2f).With(new RectClip());
        window.AddAt("Light", 0f, 0f, 400f, 400f).AsLight(tone.Lip);
        // The window reaches about 118 below its centre, so the clip cuts the figure (272 - 118) /
        // 80 = 1.9 world units above its feet, between hips and shoulders.
        SceneObject stand = window.AddAt("Stand", -8f, -FeetBelowCentre);
        portrait.Add(new HeroView(Wearer.Robot, robot =>
        {
            // Empties the stand, so that figures don't pile up; the copied list keeps the loop
            // valid while children are removed.
            stand.Children.ToList().ForEach(figure => figure.Destroy());
            bool isInfected = robot.State != AIRobotState.Normal;
            Runtime.Current.Scenes.Spawn(Figures.Hero(Wearer.Robot, robot.Equipped, FigureScale, isInfected), stand);
        }));
    }

    /// <summary>A square on its corner. A large one under the bubble and a small one over it make a rimmed tail.</summary>
    private static void AddTail(SceneObject bubble, Color color, float size)
    {
        SceneObject tail = bubble.AddRect("Tail").Place(Anchor.Left, 3f - (size / 2f), 0f, size, size).PivotAt(Anchor.Center);
        tail.Transform.LocalRotation = 45f;
        tail.AsShape(color, radius: 3f);
    }

    private static SceneObject AddDots(SceneObject row, Tone tone)
    {
        var bounce = new AnimationClip("Bounce", 1.1f, isLooping: true, Ease.InOutSine);
        for (int i = 0; i < 3; i++)
        {
            SceneObject dot = row.AddAt("Dot", (i - 1) * 40f, 0f, 22f, 22f);
            dot.AsShape(tone.Face);
            float[] heights = new float[6];
            // The middle dot gets 0, 0, 16, 0, 0, 0. Each dot peaks one key after the dot before,
            // and zeros at both ends let the loop join without a jump.
            heights[i + 1] = 16f;
            bounce.Track(Channel.Y(dot.Transform), heights);
        }

        return row.Looping(bounce);
    }
}
