using QModules.EventsManager;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>
/// Sends a skill's data as its effect record, for <see cref="WeaponUpgrades"/> or <see cref="PlayerUpgrades"/>.
/// </summary>
public abstract class ASkillEffect<TData> : ISkillEffectStrategy
    where TData : SkillEffectData
{
    public Type DataType => typeof(TData);

    public void ApplyEffect(SkillData skillData) => EventBus.singleton.Send(ToRecord((TData)skillData.skillEffectData));

    protected abstract IEvent ToRecord(TData data);
}
