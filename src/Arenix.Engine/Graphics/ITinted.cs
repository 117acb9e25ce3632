namespace Arenix.Engine.Graphics;

/// <summary>Something drawn in a colour that tweens and clips can change.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
