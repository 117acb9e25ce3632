using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Meta;

/// <summary>
/// The picture of the meta screen: the two heroes under the hangar's lamps. It is laid out in the backdrop's own units.
/// </summary>
internal sealed class Hangar
{
    private const float FigureScale = 106f;
    private const float FloorY = -288f;
    private const float PlayerX = -434f;
    private const float RobotX = -44f;

    private readonly SceneObject _stage;

    public Hangar(SceneObject canvas)
    {
        // On a narrow screen the heroes then move left, clear of the menu.
        _stage = canvas.AddBackdrop("backgrounds/hangar", leftShare: 0.56f).SceneObject;
        AddHero(Wearer.Robot, RobotX).AddEscapeSign(FigureScale);
        AddHero(Wearer.Player, PlayerX);
    }

    /// <summary>A hidden speech bubble over the robot.</summary>
    public (SceneObject Speech, Label Text) AddSpeech(string text, Tone tone)
    {
        SceneObject speech = _stage.AddAt("Speech", RobotX, 296f).AddRect("Float").Sized(460f, 108f)
            .Swinging(Channel.Y, 0f, 8f, 2.6f);
        SceneObject tail = speech.AddAt("Tail", 30f, -50f, 36f, 36f);
        tail.Transform.LocalRotation = 45f;
        tail.AsShape(tone.Face, radius: 4f);
        Label label = speech.AddRect("Bubble").Stretch()
            .AsPanel(Surfaces.Flat(Palette.Text).Rimmed(tone.Face, 5f).Glowing(tone.Face), 28f)
            .AddRect("Text").Stretch(Insets.Symmetric(20f, 8f))
            .AsText(text, TextStyle.Heading with { Size = 30f, Wraps = true }, color: Palette.Panel);
        return (speech.Deactivated(), label);
    }

    private SceneObject AddHero(Wearer wearer, float x)
    {
        SceneObject stand = _stage.AddAt(wearer.Name(), x, FloorY);
        stand.AddAt("Spotlight", 0f, 300f, 460f, 680f).AsLight(Color.White.WithAlpha(0.16f), "meta/light_cone");
        stand.AsHeroStand(wearer, FigureScale);

        SceneObject plate = stand.AddAt("Name plate", 10f, -112f, 320f, 84f).AsPanel(Surfaces.Hud, 24f);
        plate.AddRect("Icon").Place(Anchor.Left, 12f, 0f, 64f, 64f).AsIcon(wearer.Icon());
        Label caption = plate.AddRect("Caption").AnchorTop(32f, new Insets(88f, 8f, 8f))
            .AsText("", TextStyle.Caption with { Size = 24f }, Anchor.Left);
        Label suit = plate.AddRect("Suit").AnchorBottom(40f, new Insets(88f, 0f, 8f, 6f))
            .AsText("", TextStyle.Heading with { Size = 32f }, Anchor.Left);
        return stand.With(new HeroView(wearer, wardrobe =>
        {
            bool isNormal = wardrobe.State == AIRobotState.Normal;
            suit.Text = wardrobe.Title;
            caption.Text = isNormal ? $"{wearer.Name()} · Level {wardrobe.Level}" : $"{wearer.Name()} · {wardrobe.State}";
            caption.Color = isNormal ? wearer.Color() : Palette.Infection;
        }));
    }
}
