/*
 * Checks the skill tree from its tuning to the popup, the saved record and the badge that invites
 * a purchase. Most tests replace the shipped tree by a few skills in a row, start a game in the
 * meta scene, click through the popup as a player would, and then compare the record with the
 * texts on screen. The helpers at the end build those skills and open the popup. Loading rules are
 * tested without a game, directly on a tree.
 */
using Arenix.Content;
using Arenix.Engine.Storage;
using Arenix.Engine.UI;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using static Arenix.Game.Brain.SkillState;

namespace Arenix.Game.Tests.Brain;

public sealed class SkillTreeTests
{
    [Fact]
    public void A_new_player_follows_the_badge_and_buys_walking_and_shooting()
    {
        using var game = TestGame.InMeta();
        Assert.True(ShowsBadge(game));

        game.Click("AI Brain");
        game.Click("Learn");
        // No node is clicked in between, so after a purchase the popup must itself move on to the
        // next skill that can be bought.
        game.Click("Learn");
        // The restart makes the points below come from the stored record and not from memory.
        game.Restart();

        AIBrainData brain = game.Record.AIBrainData;
        Assert.True(brain is { WalkingPoints: > 0, ShootingPoints: > 0, AimPoints: > 0, ReactPoints: > 0 });
    }

    [Fact]
    public void The_whole_shipped_tree_can_be_learned_and_read_and_no_point_of_it_is_wasted()
    {
        // With this many points no price ends the loop early; it stops when nothing is left on
        // offer.
        using var game = TestGame.InMeta(record => record.AIBrainData.IntelligencePoints.Value = 100_000);
        game.Click("AI Brain");
        game.Host.RunSeconds(1f);

        while (game.UI.FindButton("Learn") is not null)
        {
            // The labels are checked before each purchase, so the texts of every skill that gets
            // selected are measured.
            Assert.All(game.UI.Labels, label => Assert.False(label.IsOverflowing, label.Text));
            game.Click("Learn");
        }

        AIBrainData brain = game.Record.AIBrainData;
        Assert.All(brain.Skills, skill => Assert.Equal(Acquired, skill.state.Value));
        // Compares the distinct types in the tree with the whole enum, so a type without a skill
        // fails here.
        Assert.Equal(Enum.GetValues<SkillType>(), brain.Skills.Select(skill => skill.type).Distinct().Order());
        Assert.True(brain is { AimPoints: <= 100, PathfindingPoints: <= 100 });
        Assert.All(Enum.GetValues<ShopSuits>(), suit =>
            Assert.True(brain.RebootingTime < game.Tuning.ShopConfig.GetAIRobotConfig(suit).RebootTime));
    }

    /// <summary>
    /// Skill 1 names 2, and 2 names 3, so learning 2 must unlock both, whichever side holds the
    /// link. Skill 4 is linked to 3 alone, which is merely unlocked, and stays locked.
    /// </summary>
    [Fact]
    public void A_purchase_pays_teaches_and_unlocks_the_neighbours_whichever_end_names_the_link()
    {
        using TestGame game = OpenTree(
            points: 25,
            Skill(1, 0, Locked, cost: 99, link: 2),
            Skill(2, 1, Unlocked, cost: 10, link: 3),
            Skill(3, 2, Locked, cost: 99),
            Skill(4, 3, Locked, link: 3));
        Assert.Contains("10 points", game.UI.Texts);
        Assert.Null(game.UI.FindButton("Title 1"));

        game.Click("Learn");

        AIBrainData brain = game.Record.AIBrainData;
        Assert.Equal([Unlocked, Acquired, Unlocked, Locked], brain.Skills.Select(skill => skill.state.Value));
        // The price of 10 leaves 15 of 25 points, and the skill's value of 2.7 counts as 2 because
        // the fraction is dropped.
        Assert.Equal((15, 2), (brain.IntelligencePoints.Value, brain.HealingPoints));
        Assert.Equal(
            "Last learned skill name = [Name 2]\nLast learned skill description = [Text 2]\n", game.Record.LastLearnedSkill);
        Assert.Superset(new HashSet<string> { "Title 2", "Acquired", "15" }, game.UI.Texts.ToHashSet());
        Assert.Null(game.UI.FindButton("Learn"));
        Assert.False(ShowsBadge(game), "The points left would pay for the bought skill again, but for no other.");

        // An unlocked skill that is too dear, 99 against 15 points, still shows its price but has
        // no button.
        game.Click("Title 3");
        Assert.Contains("99 points", game.UI.Texts);
        Assert.Null(game.UI.FindButton("Learn"));
    }

    /// <summary>
    /// Skill 1 costs 50 and skill 2 costs 10. With 10 points an unlocked skill 2 is chosen; if it
    /// is locked, the unlocked skill 1 is shown though it is too dear. A learned skill also counts
    /// as not locked, and a fully locked tree selects nothing.
    /// </summary>
    [Theory]
    [InlineData(Unlocked, Unlocked, 10, "Title 2")]
    [InlineData(Unlocked, Locked, 10, "Title 1")]
    [InlineData(Locked, Acquired, 0, "Title 2")]
    [InlineData(Locked, Locked, 99, null)]
    public void The_tree_opens_on_what_can_be_bought_or_else_on_what_is_not_locked(
        SkillState dear, SkillState cheap, int points, string? selected)
    {
        using TestGame game = OpenTree(points, Skill(1, 0, dear, cost: 50), Skill(2, 1, cheap));

        // Opening the popup repeatedly shows that the choice is stable and does not depend on what
        // was selected before.
        for (int pass = 0; pass < 5; pass++)
        {
            Assert.Equal(selected, game.UI.Texts.SingleOrDefault(text => text.StartsWith("Title", StringComparison.Ordinal)));
            game.Click("Close");
            game.Click("AI Brain");
        }
    }

    [Fact]
    public void A_skill_added_beside_a_learned_one_is_on_offer_in_an_old_save()
    {
        // The save loses the second skill while the tuning still has it, as when a tree has grown.
        // The skill must come back and be unlocked by its learned neighbour, although its
        // configured state is Locked.
        using var game = TestGame.InMeta(
            record => record.AIBrainData.Skills.RemoveAt(1), Tree(Skill(1, 0, Acquired), Skill(2, 1, Locked, cost: 0, link: 1)));

        game.Click("AI Brain");
        game.Click("Learn");

        // Two skills of 2.7 give 4 and not 5, so each value is cut to 2 before it is added.
        Assert.Equal(4, game.Record.AIBrainData.HealingPoints);
    }

    /// <summary>
    /// With 9 points the locked skill at price 1 would be affordable, but it must not raise the
    /// badge; the unlocked one costs 10.
    /// </summary>
    [Theory]
    [InlineData(AIRobotState.Normal, 10, true)]
    [InlineData(AIRobotState.Normal, 9, false)]
    [InlineData(AIRobotState.Infected, 10, false)]
    public void The_badge_follows_the_points_of_a_healthy_robot(AIRobotState robot, int points, bool isShown)
    {
        using var game = TestGame.InMeta(
            record => record.AIRobotState = robot, Tree(Skill(1, 0, Unlocked), Skill(2, 1, Locked, cost: 1)));

        // The points change while the game is running, so the badge has to react and not just be
        // right at the start.
        game.Record.AIBrainData.IntelligencePoints.Value = points;

        Assert.Equal(isShown, ShowsBadge(game));
    }

    /// <summary>
    /// The second skill in turn repeats the id of the first, takes its cell, links to it from two
    /// columns away, and links to an id that does not exist.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, "SkillConfigs[1].SkillData.skillID")]
    [InlineData(2, 0, 1, "SkillConfigs[1].Cell")]
    [InlineData(2, 2, 1, "SkillConfigs[1].Links")]
    [InlineData(2, 1, 7, "SkillConfigs[1].Links")]
    public void A_tree_that_cannot_be_drawn_is_refused(int id, int column, int link, string field)
    {
        var tree = new SkillConfigList { SkillConfigs = [Skill(1, 0, Unlocked), Skill(id, column, Locked, link: link)] };

        Assert.Contains(field, Assert.Throws<TuningException>(() => TuningRules.Verify(tree, "SkillConfigList")).Message);
    }

    private static bool ShowsBadge(TestGame game) =>
        game.Get<AIBrainNotification>().SceneObject.FindAllInChildren<Label>().Exists(label => label.Text == "!");

    private static TestGame OpenTree(int points, params SkillConfig[] skills)
    {
        var game = TestGame.InMeta(record => record.AIBrainData.IntelligencePoints.Value = points, Tree(skills));
        game.Click("AI Brain");
        game.Host.RunSeconds(0.5f);
        return game;
    }

    private static Action<GameTuning> Tree(params SkillConfig[] skills) =>
        tuning => tuning.SkillConfigList.SkillConfigs = [.. skills];

    /// <summary>
    /// Names, titles and descriptions are built from the id, so a text on screen tells which skill
    /// it belongs to.
    /// </summary>
    private static SkillConfig Skill(int id, int column, SkillState state, int cost = 10, int? link = null) => new()
    {
        Cell = new(column, 0f),
        Links = link is null ? [] : [link.Value],
        SkillData = new SkillData
        {
            skillID = id,
            skillName = $"Name {id}",
            skillTitle = $"Title {id}",
            description = $"Text {id}",
            cost = cost,
            type = SkillType.Healing,
            value = 2.7f,
            state = new(state),
        },
    };
}
