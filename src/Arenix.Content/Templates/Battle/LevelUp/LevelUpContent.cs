using Arenix.Content.Templates.Battle.Weapons;
using Arenix.Content.Theme;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Hud;
using Arenix.Game.LevelUp;

namespace Arenix.Content.Templates.Battle.LevelUp;

/// <summary>
/// The way from a fallen enemy to a new skill: pickups, the level bar, the skills and the weapons that they grant.
/// </summary>
public static class LevelUpContent
{
    /// <summary>The cards are apart, among the scene's popups: see <see cref="SkillCards.Popup"/>.</summary>
    public static void AddLevelUp(this SceneBuilder scene, GameTuning tuning, BattlePools pools, SceneObject barSlot)
    {
        pools.Add(BattleIds.BonusPool, Pickups.Crystal);
        pools.Add(BattleIds.CoinPool, Pickups.Coin);
        AddBar(barSlot);
        AddMessage(barSlot);
        scene.Add("Level-up")
            .With(new BonusSpawner())
            .With(new PlayerSkillsSystem(tuning.LevelUpSkills.Skills))
            .With(new PlayerUpgrades())
            .With(new WeaponUpgrades(scene.AddWeapons(pools, tuning.GameData)));
    }

    private static void AddBar(SceneObject slot)
    {
        SceneObject bar = slot.AddRect("Level bar").Place(Anchor.Top, 0, -6, 384, 20);
        Image fill = bar.AddRect("Fill").Stretch(new Insets(Left: 88, Right: 20)).AsFillBar(Palette.Health, amount: 0f);
        bar.AddRect("Crystal").Place(Anchor.Right, 4, 0, 44, 44).AsIcon("pickups/bonus");
        SceneObject level = bar.AddRect("Level").Place(Anchor.Left, 0, 0, 96, 32).Row(spacing: 6)
            .AsPanel(Surfaces.Flat(Palette.Sky).Rimmed(Palette.Health, 2.5f), Panels.Round);
        level.AddRect("Caption").AsText("LEVEL", TextStyle.Caption);
        bar.Add(new BonusManager(fill, level.AddRect("Number").AsText("1", TextStyle.Heading with { Size = 18 })));
    }

    /// <summary>On a dark plate, since it is drawn over the arena, where platforms and hazard stripes would swallow it.</summary>
    private static void AddMessage(SceneObject slot)
    {
        SceneObject message = slot.AddRect("Level-up message").AnchorBottom(64).With(new HiddenUnderPopups());
        SceneObject plate = message.AddRect("Plate").Stretch().AsPanel(Surfaces.Hud);
        Label text = plate.AddRect("Text").Stretch(Insets.Symmetric(12, 4)).AsText("", TextStyle.Number, color: Palette.Health);
        message.Add(new Game.LevelUp.LevelUp(text, plate));
    }
}
