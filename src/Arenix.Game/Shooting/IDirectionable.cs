namespace Arenix.Game.Shooting;

/// <summary>Something that heads or points somewhere, for <see cref="RotateTowards"/> to turn a picture by.</summary>
public interface IDirectionable
{
    Vector2 GetDirection();
}
