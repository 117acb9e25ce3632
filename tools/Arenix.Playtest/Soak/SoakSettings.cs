namespace Arenix.Playtest.Soak;

/// <param name="Minutes">How long the session lasts, in real time.</param>
/// <param name="FiguresFile">Where a line of figures goes every <paramref name="SecondsBetweenFigures"/>.</param>
/// <param name="Seed">Decides the game's chances and the hands' choices.</param>
internal sealed record SoakSettings(double Minutes, string FiguresFile, int Seed, double SecondsBetweenFigures = 60);
