using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Meta;

/// <summary>The screen between battles: the hangar, the balances along the top and the menu on the right.</summary>
internal sealed class MetaScreen(MetaGameManager manager, ShowPopupTool popups)
{
    private const float MenuWidth = 432f;
    private const float Margin = 24f;

    public MetaMenu Build()
    {
        var canvas = SceneObject.NewCanvas("Meta screen");
        var hangar = new Hangar(canvas);
        SceneObject topBar = canvas.AddRect("Top bar").Stretch();
        AddTopBar(topBar);

        SceneObject menu = canvas.AddRect("Menu").Place(Anchor.Right, -Margin, -32f, MenuWidth, 528f).Column(16f);
        MenuEntry missions = AddMissions(menu);
        MenuEntry duel = AddDuel(menu);
        AddFindMatch(menu);
        (Button shop, Button brain) = AddTiles(menu);

        menu.Add(new MainMenuPanel(duel.Title, duel.Description, duel.Button, missions.Button, brain));
        menu.Add(new NextStepView(
            Hint(string.Empty, Tone.Violet, PointFromBelow(brain)),
            Hint("All systems go! Let's take\non our first mission.", Tone.Main, PointFromLeft(missions.Button)),
            Hint("V-v-virus detected! Beat me\nin a duel to reboot me.", Tone.Infection, PointFromLeft(duel.Button))));
        return new MetaMenu(canvas, topBar, missions.Button, shop, brain);

        NextStepHint Hint(string speech, Tone tone, SceneObject hand)
        {
            (SceneObject bubble, Label text) = hangar.AddSpeech(speech, tone);
            return new(bubble, text, hand);
        }
    }

    private static void AddTopBar(SceneObject bar)
    {
        bar.AddRect("Logo").Place(Anchor.TopLeft, 16f, -16f, 256f, 64f).AsIcon("meta/logo");
        bar.AddRect("Money").Place(Anchor.TopRight, -Margin - 224f, -Margin, 208f, 48f).AsMoneyChip();
        bar.AddRect("Intelligence points").Place(Anchor.TopRight, -Margin, -Margin, 200f, 48f).AsIntelligenceChip();
    }

    private static SceneObject PointFromBelow(Button button) => AddHand(button, Anchor.BottomRight, new Vector2(-20f, -8f), 0f);

    private static SceneObject PointFromLeft(Button button) => AddHand(button, Anchor.Left, new Vector2(-16f, 0f), -90f);

    private static SceneObject AddHand(Button button, Anchor edge, Vector2 offset, float degrees)
    {
        SceneObject holder = button.SceneObject.AddRect("Hint").Place(edge, offset, Vector2.Zero);
        holder.Transform.LocalRotation = degrees;
        holder.AddRect("Hand").Sized(64f, 64f).Swinging(Channel.Y, 2f, -12f, 0.9f).AsIcon("glyphs/hand");
        return holder.Deactivated();
    }

    private static SceneObject AddBadge(ButtonParts tile) => tile.Root.AddBadge().Root.Swinging(Channel.Scale, 1f, 1.18f, 1.2f);

    private MenuEntry AddMissions(SceneObject menu)
    {
        var missions = new MenuEntry(
            menu.AddRect("Missions").Sized(MenuWidth, 144f), "Missions", "", "icons/missions", Tone.Main, 48f);
        Slider bar = missions.Parts.Content.AddRect("Progress").AnchorBottom(16f, new Insets(120f, 0f, 24f, 16f))
            .AsBar(Palette.Health);
        missions.Parts.Root.Add(new CampaignProgressView(missions.Description, bar));
        missions.Parts.Root.Add(new MissionBackdropReadAhead());
        Opens(missions.Button, PopupName.Mission);
        return missions;
    }

    private MenuEntry AddDuel(SceneObject menu)
    {
        var duel = new MenuEntry(menu.AddRect("Duel").Sized(MenuWidth, 96f), "", "", "icons/duel", Tone.Secondary);
        duel.Button.Clicked += manager.SetFriendlyMatchBattleMode;
        duel.Button.Clicked += manager.StartGamePlayScene;
        duel.Parts.Root.Add(new HeroView(
            Wearer.Robot,
            robot => duel.Parts.Look.Tone = robot.State == AIRobotState.Infected ? Tone.Infection : Tone.Secondary));
        return duel;
    }

    private void AddFindMatch(SceneObject menu)
    {
        const string Title = "Find Match";
        var entry = new MenuEntry(
            menu.AddRect(Title).Sized(MenuWidth, 96f), Title, "Two against two, for a prize", "icons/find_match", Tone.Secondary);
        SceneObject padlock = entry.Parts.Root.AddRect("Padlock").Place(Anchor.Right, -16f, 4f, 48f, 48f);
        padlock.AsIcon("icons/lock");
        entry.Parts.Root.Add(
            new FindMatchLockView(entry.Title, entry.Description, Title, "Win mission {X} to unlock", entry.Button)
            {
                Padlock = padlock,
            });
        Opens(entry.Button, PopupName.FindMatch);
    }

    private (Button Shop, Button Brain) AddTiles(SceneObject menu)
    {
        SceneObject row = menu.AddRect("Tiles").Sized(MenuWidth, 144f).Row(16f, alignment: Anchor.Bottom);

        ButtonParts shop = AddTile(row, "Shop", "icons/shop", PopupName.Shop);
        shop.Root.Add(new ShopNotification(AddBadge(shop)));

        ButtonParts gear = AddTile(row, "Gear", "icons/gear", PopupName.Gear);
        gear.Root.Add(new GearNotification(AddBadge(gear)));

        ButtonParts brain = AddTile(row, "AI Brain", "icons/brain", PopupName.AIBrain);
        brain.Root.Add(new AIBrainNotification(AddBadge(brain)));
        return (shop, brain);
    }

    private ButtonParts AddTile(SceneObject row, string title, string icon, string popupName)
    {
        ButtonParts tile = row.AddRect(title).Sized(128f, 128f).Flexible().AsTileButton(title, icon);
        Opens(tile, popupName);
        return tile;
    }

    private void Opens(Button button, string popupName) => button.Clicked += () => popups.ShowPopupFromEditor(popupName);
}
