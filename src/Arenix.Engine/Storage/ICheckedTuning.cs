namespace Arenix.Engine.Storage;

/// <summary>A tuned record whose fields must agree with each other or with other records, which no attribute can say.</summary>
public interface ICheckedTuning
{
    /// <summary>The first fault, once the record is filled; none when it is sound.</summary>
    TuningFault? FindFault();
}
