/*
 * Tries out single scene components inside a staged battle: map dragging, a trigger relay and the
 * finish popup. Each test adds its component to the running scenes or fetches it from them, feeds
 * it input or physics, and runs frames before it looks at the outcome.
 */
using Arenix.Content.Templates.Battle;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Hud;
using Arenix.Game.Tests.Rounds;

namespace Arenix.Game.Tests.Arena;

public sealed class SceneComponentTests
{
    [Fact]
    public void A_drag_pans_its_target_the_other_way_and_not_past_the_corners()
    {
        using var battle = new StagedBattle(BattleMode.None);
        // A camera that went on following the player would move the view during the drag and spoil
        // the measured distance.
        battle.Game.Get<CameraFollow>().Enabled = false;
        var map = new SceneObject("Map");
        Transform target = map.AddChild("Target").Transform;
        Transform lowerLeft = map.AddChild("Min", new Vector2(-9f, -1f)).Transform;
        map.Add(new DragMap(Camera.Main!, target, lowerLeft, map.AddChild("Max", Vector2.One).Transform));
        battle.Game.Scenes.Spawn(map);
        var from = new Vector2(640f, 300f);

        battle.Host.Input.MoveMouse(from);
        battle.Host.Input.Hold(Key.LeftMouse);
        // The press must be seen at the old position before the mouse moves, or there would be no
        // distance to drag.
        battle.Host.RunFrames(2);
        // The mouse moves four units right and up, which would take the target to (-4, -4). The
        // lower left corner stops it at y = -1.
        battle.Host.Input.MoveMouse(from + new Vector2(4f * Camera.Main!.PixelsPerUnit));
        battle.Host.RunFrames(2);

        Assert.InRange(Vector2.Distance(new Vector2(-4f, -1f), target.Position), 0f, 0.01f);
    }

    [Theory]
    [InlineData(BattleLayers.Suit, true)]
    [InlineData(BattleLayers.Grenade, false)]
    public void A_trigger_relay_answers_only_to_its_layers(string layer, bool goesOff)
    {
        using var battle = new StagedBattle(BattleMode.None);
        var mine = new SceneObject("Mine") { Layer = BattleLayers.Layer(LayerNames.Ground) };
        mine.Transform.Position = battle.Player.Transform.Position;
        mine.Add(new CircleCollider(2f) { IsTrigger = true });
        PhysicsTriggersBehaviour relay = mine.Add(new PhysicsTriggersBehaviour(BattleLayers.Mask(layer)));
        // The relay destroys its own object when it fires, so the object's survival tells whether
        // the layer was let through.
        relay.OnTriggerEnter2DEvent += relay.DestroyThis;

        battle.Game.Scenes.Spawn(mine);
        battle.Host.RunSeconds(0.1f);

        Assert.Equal(goesOff, mine.IsDestroyed);
    }

    [Theory]
    [InlineData(true, "You are winner!", "Yes")]
    [InlineData(false, "Defeat!", "No")]
    public void The_finish_popup_passes_on_the_answer(bool isWinner, string title, string answer)
    {
        using var battle = new StagedBattle(BattleMode.None);
        // Null means no answer yet, which keeps a click on No apart from a popup that never called
        // back.
        bool? again = null;

        battle.Game.Get<GameUI>().ShowFinishPopup(isWinner, yes => again = yes);
        battle.Host.RunSeconds(1f);
        Assert.Contains(title, battle.Texts);
        battle.Game.Click(answer);
        battle.Game.RunUntil(() => again is not null);

        Assert.Equal(answer == "Yes", again);
    }
}
