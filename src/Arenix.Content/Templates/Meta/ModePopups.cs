using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Game.Shop;

namespace Arenix.Content.Templates.Meta;

/// <summary>The popups from which a mission and a match start.</summary>
public static class ModePopups
{
    private const float FigureScale = 42f;
    private const float FloorY = -96f;

    public static SceneObject Mission()
    {
        var frame = new PopupFrame(PopupName.Mission, "Mission {X}", "icons/missions", 880f, 608f, Tone.Main);
        SceneObject view = AddView(frame);
        Image backdrop = view.Children[0].Get<Image>();
        Label description = frame.Body.AddRect("Description").AnchorTop(104f, new Insets(8f, 296f, 8f))
            .AsText("", TextStyle.Body with { Size = 22f }, Anchor.Left);
        Label enemies = AddFact(frame, 0f, "Enemies to defeat", "icons/skull", Palette.Danger);
        Label reward = AddFact(frame, 248f, "Reward", "icons/money", Palette.Money);
        Button start = frame.Body.AddRect("Start").Place(Anchor.BottomRight, 0f, 0f, 304f, 72f).AsButton("Start", Tone.Main);
        start.Shortcut = Key.Enter;

        var popup = new MissionPopup(frame.Title, description, start);
        popup.Briefed += mission =>
        {
            backdrop.Sprite = mission.BackgroundSprite ?? backdrop.Sprite;
            enemies.ShowNumber(mission.KillsToWin());
            reward.Text = $"${mission.MissionCompletionReward}";
            LineUp(view, mission.MissionEnemiesGroups.SelectMany(group => group.EnemiesData));
        };
        return frame.ClosableAs(popup);
    }

    public static SceneObject FindMatch()
    {
        var frame = new PopupFrame(PopupName.FindMatch, "Find Match", "icons/find_match", 880f, 544f);
        SceneObject view = AddView(frame);
        AddRadar(view);
        foreach ((Wearer wearer, float x) in (ReadOnlySpan<(Wearer, float)>)[(Wearer.Player, 180f), (Wearer.Robot, 328f)])
        {
            SceneObject stand = view.AddAt("Stranger", x, FloorY);
            stand.AddPedestal(FigureScale);
            stand.AddChild(Figures.Hero(wearer, ShopSuits.Dummy, FigureScale).Mirrored().Tinted(Palette.Outline));
            stand.AddAt("Mark", -4f, 144f, 48f, 56f).AsText("?", TextStyle.Title with { Size = 44f }, color: Palette.Danger);
        }

        frame.Body.AddRect("Status").AnchorTop(40f, new Insets(Top: 304f))
            .AsText("Searching for opponents…", TextStyle.Heading);
        Label timer = view.AddAt("Timer", 0f, -88f, 160f, 48f).AsText("", TextStyle.Number with { Size = 36f });
        var popup = new FakePvPPopup(timer);
        frame.Body.AddRect("Cancel").Place(Anchor.Bottom, 0f, 0f, 224f, 56f).AsButton("Cancel").Button.Clicked += popup.Close;
        return frame.ClosableAs(popup);
    }

    /// <summary>A window on the arena, with the heroes on its left.</summary>
    private static SceneObject AddView(PopupFrame frame)
    {
        SceneObject holder = frame.Body.AddRect("View").AnchorTop(288f);
        SceneObject view = holder.AddRect("Picture").Stretch(3f).With(new RectClip());
        view.AddBackdrop("backgrounds/dojo");
        view.AddAt("Robot", -336f, FloorY).AsHeroStand(Wearer.Robot, FigureScale);
        view.AddAt("Player", -188f, FloorY).AsHeroStand(Wearer.Player, FigureScale);
        holder.AddRect("Rim").Stretch().AsOutline(Palette.Edge, width: 4f, radius: 8f);
        return view;
    }

    private static Label AddFact(PopupFrame frame, float x, string caption, string icon, Color color)
    {
        SceneObject fact = frame.Body.AddRect(caption).Place(Anchor.BottomLeft, x, 0f, 232f, 72f).AsPanel(Surfaces.Inset);
        fact.AddRect("Icon").Place(Anchor.Left, 12f, 0f, 48f, 48f).AsIcon(icon);
        fact.AddRect("Caption").AnchorTop(24f, new Insets(72f, 8f, 8f)).AsText(caption, TextStyle.Caption, Anchor.Left);
        return fact.AddRect("Value").AnchorBottom(32f, new Insets(72f, 0f, 8f, 8f))
            .AsText("", TextStyle.Heading with { Size = 26f }, Anchor.Left, color);
    }

    /// <summary>Stands the toughest kinds of the mission's enemies opposite the heroes.</summary>
    private static void LineUp(SceneObject view, IEnumerable<PlayerConfig> units)
    {
        IEnumerable<string> kinds = units.OrderByDescending(unit => unit.ShootingUnitData.UnitData.Hp)
            .SelectMany(unit => unit.Suits.Take(1))
            .Select(suit => Battle.Suits.SuitTemplates.ArtOf(suit.SuitTemplate)).OfType<string>().Distinct();
        foreach ((int index, string kind) in kinds.Take(3).Index())
        {
            SceneObject spot = view.AddAt("Enemy", 336f - (index * 136f), FloorY - 4f);
            spot.AddAt("Aura", 0f, 88f, 232f, 272f).AsLight(Palette.Danger.WithAlpha(0.3f));
            spot.AddAt("Shadow", 0f, 0f, 128f, 32f).AsPicture("effects/shadow", Palette.Outline);
            spot.AddChild(Figures.Enemy(kind, FigureScale));
        }
    }

    private static void AddRadar(SceneObject view)
    {
        SceneObject radar = view.AddAt("Radar", 0f, 24f);
        Image ping = radar.AddRect("Ping").Sized(128f, 128f).AsPicture("glyphs/ring", Palette.Accent);
        ping.SceneObject.Looping(new AnimationClip("Ping", 1.5f, isLooping: true)
            .Track(Channel.Scale(ping.Transform), 0.9f, 1.7f)
            .Track(Channel.Alpha(ping), 0.7f, 0f));
        radar.AddRect("Dish").Sized(128f, 128f).Spinning(3f).AsIcon("icons/radar");
    }
}
