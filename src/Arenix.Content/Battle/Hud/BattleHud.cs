/*
 * Builds the battle's screen canvas and puts the HUD's components on it, all in the constructor.
 * AddLabel and AddStick make a new rect on Canvas at each call, so Canvas has to be set before
 * them. GamePlayScene passes the sticks on to the input, and the damage effect to the installer.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Movement;
using Arenix.Game.Rounds;
using Arenix.Game.Weapons;

namespace Arenix.Content.Battle.Hud;

/// <summary>Everything that the battle draws in screen space.</summary>
public sealed class BattleHud
{
    public BattleHud(SceneBuilder scene)
    {
        Canvas = scene.Add(SceneObject.NewCanvas("HUD"));
        DamageEffect = Canvas.AddRect("Damage").Deactivated();
        Canvas.Add(new Timer(AddLabel(), AddLabel(), Canvas.AddRect("Victory"), Canvas.AddRect("Defeat"), Canvas.AddRect("Draw")));
        Canvas.Add(new GrenadeManager(Canvas.AddRect("Grenade").Add(new Button()), AddLabel()));
        Canvas.Add(new RestartButton());
        // Clear at first, so the fade covers nothing until its colour changes.
        Canvas.Add(new BlackScreen(Canvas.AddRect("Fade").Add(new Image { Color = Color.Clear })));
        MovementStick = AddStick();
        AimStick = AddStick();
    }

    public SceneObject Canvas { get; }

    /// <summary>Shown for a moment when the player is hurt.</summary>
    public SceneObject DamageEffect { get; }

    public MobileInputSystem MovementStick { get; }

    public MobileInputSystem AimStick { get; }

    private Label AddLabel() => Canvas.AddRect("Label").Add(new Label(string.Empty, 24));

    private MobileInputSystem AddStick()
    {
        // The base is a child of this rect, so the stick stays inactive until the rect is
        // activated.
        SceneObject source = Canvas.AddRect("Stick").Deactivated();
        return source.Add(new MobileInputSystem(source.AddRect("Base").Add(new OnScreenStick())));
    }
}
