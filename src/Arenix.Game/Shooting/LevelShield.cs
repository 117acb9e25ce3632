namespace Arenix.Game.Shooting;

/// <summary>
/// Makes a piece of the arena stop the bullets that were fired from one side of it. Solid cover carries one for each side.
/// </summary>
public sealed class LevelShield(bool isRight) : Component
{
    public bool IsRight { get; set; } = isRight;

    public bool Faces(Vector2 gun) => IsRight ? gun.X > Transform.Position.X : gun.X < Transform.Position.X;
}
