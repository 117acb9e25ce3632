using Arenix.Engine.UI;

namespace Arenix.Game.Shop;

/// <summary>One wearer's side of the gear popup. The button's parent is hidden when there is nothing left to buy.</summary>
public sealed record GearCard(
    Label SuitName, Label HpLabel, Label AttackLabel, Label LevelLabel, Slider LevelBar, Label ButtonLabel, Button Button);
