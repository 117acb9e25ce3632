/*
 * Checks one rule across two inherited values: DestroyTimer must be greater than RebootTime.
 */
using System.Globalization;
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The tuning of one of the robot's suits.</summary>
public sealed class AIRobotConfig : PlayerConfig, ICheckedTuning
{
    /// <summary>
    /// Equal values are a fault too: 5 against 5 is refused, 6 against 5 passes.
    /// </summary>
    public TuningFault? FindFault() => DestroyTimer <= RebootTime
        ? new TuningFault(nameof(DestroyTimer), string.Create(
            CultureInfo.InvariantCulture,
            $"{DestroyTimer} must exceed RebootTime, {RebootTime}, or a downed robot never comes back."))
        : null;
}
