namespace Arenix.Game.Hud;

/// <summary>A unit's overhead where it rests, on the screen: all of it, its hit-point bar, its name if shown, and its unit's trunk.</summary>
internal readonly record struct RestingOverhead(Rect Bounds, Rect Bars, Rect? Name, Rect Trunk);
