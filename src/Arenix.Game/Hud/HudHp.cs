using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>Shows a unit's share of its hit points on a bar that runs from 0 to 1.</summary>
/// <param name="hpSlider">The bar, on an object of its own.</param>
/// <param name="unitBehaviour">The unit that holds the bar, which hides at its death. A pooled bar has none.</param>
public sealed class HudHp(Slider hpSlider, UnitBehaviour? unitBehaviour = null) : Component
{
    private readonly Slider _hpSlider = hpSlider;
    private readonly UnitBehaviour? _unitBehaviour = unitBehaviour;

    private IHpBarTarget? _target = unitBehaviour;

    public void SetTarget(IHpBarTarget target) => _target = target;

    // A unit's own bars keep apart from its neighbours'; a pooled bar follows its anchor alone.
    protected override void OnStart()
    {
        if (_unitBehaviour is not null)
        {
            Scenes.Find<BarStacking>()?.Add(_hpSlider.SceneObject.Rect, _unitBehaviour);
        }
    }

    protected override void OnFrame()
    {
        _hpSlider.SceneObject.SetActive(_unitBehaviour is not { IsDied: true });
        if (_target is { MaxHp: > 0f })
        {
            _hpSlider.Value = _target.Hp / _target.MaxHp;
        }
    }
}
