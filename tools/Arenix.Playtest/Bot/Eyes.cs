/*
 * Tells the bot what is around it, by physics queries and the main camera's view. OnScreen does
 * the searching for opponents and pickups, and limits both to what the camera shows.
 * NearestSuitedOpponent asks the units handler instead and so reaches beyond the view, as the
 * arrows do. The static helpers work on the current runtime and need no session.
 */
using Arenix.Content.Templates.Battle;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Units;

namespace Arenix.Playtest.Bot;

/// <summary>What a player can tell from the screen: what is on it, and the arrows that point to suited opponents.</summary>
internal sealed class Eyes(GameSession session)
{
    /// <summary>
    /// Reused by every search. It also caps one: colliders beyond 128 are not seen.
    /// </summary>
    private readonly Collider[] _found = new Collider[128];

    private static PhysicsWorld Physics => Runtime.Current.Physics;

    /// <summary>
    /// Only terrain blocks a shot; units in between don't count.
    /// </summary>
    public static bool HasClearShot(Vector2 from, Vector2 to) =>
        !Physics.Raycast(from, to - from, Vector2.Distance(from, to), BattleLayers.TerrainMask, out _);

    public static bool HasFuse(UnitBehaviour enemy) => enemy.SceneObject.Find<ABlastingEnemyBehaviour>() is not null;

    /// <summary>Where a body will be if it keeps going as it does.</summary>
    public static Vector2 Foresee(SceneObject body, float seconds) =>
        body.Transform.Position + (body.Get<RigidBody>().Velocity * seconds);

    /// <summary>Nearest first.</summary>
    public IEnumerable<UnitBehaviour> OpponentsOnScreen(UnitBehaviour self) =>
        OnScreen(self.Transform.Position, LayerNames.Player)
            .Select(found => found.FindInParents<UnitBehaviour>())
            .OfType<UnitBehaviour>()
            .Where(unit => !unit.IsDied && self.UnitType.Opposes(unit.UnitType, session.Record.BattleMode));

    public Vector2? NearestPickup(Vector2 from) => OnScreen(from, LayerNames.Bonus).FirstOrDefault()?.Transform.Position;

    public Vector2? NearestSuitedOpponent(UnitsHandler units, Vector2 from)
    {
        bool isDuel = session.Record.BattleMode == BattleMode.FriendlyMatch;
        // In a friendly match the robot is the opponent, so it isn't looked up among the enemies.
        PlayerBehaviour? opponent = isDuel ? units.AIController : units.FindNearestEnemy(from);
        return opponent.IsAlive() ? opponent.Transform.Position : null;
    }

    private List<SceneObject> OnScreen(Vector2 from, string layer)
    {
        // Without a camera the view is empty, and the search circle has no radius.
        Rect view = Camera.Main?.VisibleBounds ?? default;
        int count = Physics.OverlapCircle(from, view.Width, BattleLayers.Mask(layer), _found);
        // The circle is a coarse first pass, and the view's rectangle trims it. Filtering keeps
        // the order of OverlapCircle, on which the nearest-first callers rely. The new list stays
        // valid when the next search overwrites the buffer.
        return [.. _found.Take(count).Where(found => view.Contains(found.Transform.Position)).Select(found => found.SceneObject)];
    }
}
