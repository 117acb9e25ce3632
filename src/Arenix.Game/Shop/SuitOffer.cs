using Arenix.Engine.UI;

namespace Arenix.Game.Shop;

/// <summary>One suit's card in a row of the shop.</summary>
/// <param name="Button">Buys or equips the suit.</param>
/// <param name="Label">The button's text.</param>
/// <param name="ShowStatus">Gives the card the look of a status.</param>
public sealed record SuitOffer(Button Button, Label Label, Action<SuitStatus> ShowStatus);
