namespace Arenix.Game.Units;

public sealed partial class UnitsHandler
{
    /// <summary>Every suited unit that exists, dead or alive, into a list that the caller reuses.</summary>
    public void CollectSuited(List<PlayerBehaviour> units)
    {
        units.Clear();
        foreach (PlayerBehaviour? unit in (ReadOnlySpan<PlayerBehaviour?>)[PlayerBehaviour, AIController])
        {
            if (unit.Exists())
            {
                units.Add(unit);
            }
        }

        units.AddRange(Enemies);
    }
}
