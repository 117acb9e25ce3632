using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Meta;

/// <summary>The shop: a column for each suit, and a row of cards for each wearer.</summary>
public static class ShopPopupTemplate
{
    private const float HeadingWidth = 96f;
    private const float CardWidth = 200f;
    private const float CardHeight = 264f;
    private const float Gap = 8f;
    private const float FigureScale = 31f;

    public static SceneObject Build(ShopConfig shop)
    {
        var frame = new PopupFrame(PopupName.Shop, "Shop", "icons/shop", 1184f, 688f);
        frame.AddMoneyChip();
        Label[] titles =
        [
            .. Wardrobe.Suits.Select(suit => frame.Body.AddRect("Title").Place(Anchor.TopLeft, XOf(suit), 10f, CardWidth, 32f)
                .AsText("", TextStyle.Heading)),
        ];
        SceneObject playerRow = frame.Body.AddRect("Player row").AnchorBottom(CardHeight, new Insets(Bottom: CardHeight + Gap));
        SceneObject robotRow = frame.Body.AddRect("Robot row").AnchorBottom(CardHeight);
        SuitOffer[] playerOffers = FillRow(playerRow, Wearer.Player, shop.PlayerShopSuitItems);
        SuitOffer[] robotOffers = FillRow(robotRow, Wearer.Robot, shop.AIRobotShopSuitItems);
        return frame.ClosableAs(new ShopPopup(titles, playerOffers, robotOffers) { RobotNotice = AddRobotNotice(robotRow) });
    }

    private static float XOf(ShopSuits suit) => HeadingWidth + Gap + ((int)suit * (CardWidth + Gap));

    private static SuitOffer[] FillRow(SceneObject row, Wearer wearer, List<ShopSuitItem> items)
    {
        SceneObject heading = row.AddRect("Heading").AnchorLeft(HeadingWidth).AsPanel(Surfaces.Inset);
        heading.AddAt("Icon", 0f, 16f, 72f, 72f).AsIcon(wearer.Icon());
        heading.AddAt("Name", 0f, -40f, HeadingWidth, 32f).AsText(wearer.Name(), TextStyle.Heading, color: wearer.Color());
        return [.. Wardrobe.Suits.Select(suit => AddCard(row, wearer, suit, items))];
    }

    private static SuitOffer AddCard(SceneObject row, Wearer wearer, ShopSuits suit, List<ShopSuitItem> items)
    {
        SceneObject card = row.AddRect("Card").Place(Anchor.Left, XOf(suit), 0f, CardWidth, CardHeight).AsPanel(Surfaces.Raised);
        card.AddAt("Aura", 0f, 40f, 200f, 184f).AsLight(wearer.Color().WithAlpha(0.3f));
        SceneObject stand = card.AddAt("Stand", -8f, -30f);
        stand.AddPedestal(FigureScale);
        stand.AddChild(Figures.Hero(wearer, suit, FigureScale));

        TextStyle number = TextStyle.Heading with { Size = 18f };
        card.AddAt("Hp", -40f, -60f, 72f, 24f).AsStat("icons/heart", $"{ShopConfig.GetHp(items, suit)}", number);
        card.AddAt("Attack", 52f, -60f, 72f, 24f).AsStat("icons/attack", $"{ShopConfig.GetAttack(items, suit)}", number);

        SceneObject mark = card.AddRect("Equipped").Stretch();
        mark.AsOutline(wearer.Color());
        mark.AddRect("Tick").Place(Anchor.TopRight, -10f, -10f, 32f, 32f).AsShape(wearer.Color()).SceneObject
            .AddRect("Glyph").Stretch(6f).AsIcon("glyphs/check", Palette.Sky);

        ButtonParts button = card.AddRect($"{wearer} {suit}").AnchorBottom(48f, 8f).AsButton("");
        return new SuitOffer(button, button.Label, status =>
        {
            mark.SetActive(status == SuitStatus.Equipped);
            button.Look.Tone = status == SuitStatus.OnSale ? Tone.Main : Tone.Accent;
        });
    }

    private static SceneObject AddRobotNotice(SceneObject row)
    {
        SceneObject veil = row.AddRect("Notice").Stretch(new Insets(Left: HeadingWidth + Gap));
        veil.AsShape(Palette.Sky.WithAlpha(0.6f), Panels.Radius);
        veil.AddRect("Sign").Sized(592f, 72f).AsPanel(Surfaces.Flat(Palette.Sky).Rimmed(Palette.Infection))
            .AddRect("Text").Place(Anchor.Left, 16f, 0f, 560f, 48f)
            .AsStat("icons/infection", "Reboot your robot in a duel to change its suit", TextStyle.Heading with { Size = 22f });
        return veil;
    }
}
