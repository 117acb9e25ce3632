/*
 * Builds the gear popup from two cards of the same layout, the player's on the left and the
 * robot's on the right. AddCard places the fixed artwork and collects the labels, bar and button
 * into a GearCard, and GearPopup receives both cards, the player's first. Positions are measured
 * from the card's centre, so the figure stands on the left and x = 120 is the middle of the
 * right-hand column.
 */
using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Meta;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Meta;

/// <summary>The gear popup: a card for each wearer, with the figure, its numbers and the upgrade button.</summary>
public static class GearPopupTemplate
{
    private const float FigureScale = 54f;

    public static SceneObject Build()
    {
        var frame = new PopupFrame(PopupName.Gear, "Gear", "icons/gear", 1040f, 616f);
        frame.AddMoneyChip();
        return frame.ClosableAs(
            new GearPopup(AddCard(frame, Wearer.Player, Anchor.Left), AddCard(frame, Wearer.Robot, Anchor.Right)));
    }

    private static GearCard AddCard(PopupFrame frame, Wearer wearer, Anchor side)
    {
        SceneObject card = frame.Body.AddRect(wearer.Name()).Place(side, 0f, 0f, 488f, 496f).AsPanel(Surfaces.Raised);
        SceneObject stand = card.AddAt("Stand", -140f, -56f).AsHeroStand(wearer, FigureScale);
        if (wearer == Wearer.Robot)
        {
            stand.AddEscapeSign(FigureScale);
        }

        card.AddAt("Wearer", 120f, 184f, 208f, 32f)
            .AsStat(wearer.Icon(), wearer.Name(), TextStyle.Heading with { Size = 20f }, wearer.Color());
        Label name = card.AddAt("Suit", 120f, 140f, 208f, 48f).AsText("", TextStyle.Title, Anchor.Left);
        Label hp = AddStat(card, 64f, "icons/heart");
        Label attack = AddStat(card, -8f, "icons/attack");

        // The button area is added later and spans -232 to -160, so its button covers this text at
        // -216 to -168. The text isn't passed to GearCard; it shows only when the button is out of
        // the way.
        card.AddAt("Finished", 0f, -192f, 456f, 48f).AsText("Fully upgraded", TextStyle.Title, color: Palette.Money);
        Label level = card.AddAt("Level", 0f, -112f, 456f, 32f).AsText("", TextStyle.Heading);
        Slider bar = card.AddAt("Level bar", 0f, -140f, 456f, 16f).AsBar(wearer.Color());
        ButtonParts button = card.AddAt("Button area", 0f, -196f, 456f, 72f).AddRect($"Upgrade {wearer}").Stretch()
            .AsButton("Upgrade for", Tone.Main, "icons/level_up");
        // Added beside the button's own label and in the same size, so that both read as one line.
        Label price = button.Label.SceneObject.Parent!.AddRect("Price")
            .AsText("", TextStyle.Heading with { Size = button.Label.FontSize });
        button.Look.Ink(price);
        return new GearCard(name, hp, attack, level, bar, price, button);
    }

    private static Label AddStat(SceneObject card, float y, string icon) =>
        card.AddAt("Stat", 120f, y, 208f, 56f).AsPanel(Surfaces.Inset)
            .AddRect("Line").Place(Anchor.Left, 12f, 0f, 188f, 36f).AsStat(icon, "", TextStyle.Heading);
}
