/*
 * Offers current and maximum hit points for reading, not for setting.
 */
namespace Arenix.Game.Units;

public interface IHpBarTarget
{
    float Hp { get; }

    float MaxHp { get; }
}
