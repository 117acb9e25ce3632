using Arenix.Engine.Platform;
using Arenix.Game.Data;

namespace Arenix.Game.Arena;

/// <summary>The pulse felt at a death or a blast, on a device that can give one.</summary>
public sealed class HapticService(GameData gameData, HapticPreset presetType)
{
    private readonly GameData _gameData = gameData;
    private readonly HapticPreset _presetType = presetType;

    public void PlayHaptic() => Runtime.Current.Vibrator?.PlayConstant(
        _gameData.HapticAmplitude, _gameData.HapticFrequency, _gameData.HapticDuration, fallback: _presetType);
}
