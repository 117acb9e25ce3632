/*
 * Measures how close floating damage numbers come to each other and fails when a pair gets nearer
 * than a set share of its height. A test lists hits as a frame and a place; LeastGapOver shows
 * them through the battle's text pool, runs the game frame by frame and keeps the smallest gap
 * seen. Boxes are taken from the drawn text after each frame, so movement and scaling during a
 * number's life are covered too.
 */
using Arenix.Engine.Mathematics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Shell;
using Arenix.Game.Tests.Rounds;
using Arenix.Game.Units;
using Xunit.Abstractions;

namespace Arenix.Game.Tests.Hud;

public sealed class DamageNumberTests(ITestOutputHelper output)
{
    // The least gap between two numbers, as a share of their height.
    private const float LeastGap = 0.15f;

    /// <summary>
    /// The first three rows land in one frame about a number's width apart. The next two land near
    /// the same spot half a minute of frames short of a second later, and the last is offset both
    /// ways.
    /// </summary>
    [Theory]
    [InlineData(1.70f, 0f, 0)]
    [InlineData(1.75f, 0f, 0)]
    [InlineData(1.80f, 0f, 0)]
    [InlineData(0f, 0.4f, 30)]
    [InlineData(0f, -0.4f, 30)]
    [InlineData(0.5f, 0.4f, 12)]
    public void Two_numbers_keep_a_gap_for_their_whole_lives(float across, float up, int framesBetween)
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        GameObjectPool pool = TextPool(battle);
        var hits = new List<(int Frame, Vector2 At)> { (0, new Vector2(0f, 4f)), (framesBetween, new Vector2(across, 4f + up)) };

        float least = LeastGapOver(battle, pool, hits, frames: 120);

        Assert.True(least >= LeastGap, $"Two numbers came within {least:0.000} of a height of each other.");
    }

    [Fact]
    public void A_crowds_numbers_keep_a_gap_for_their_whole_lives()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        GameObjectPool pool = TextPool(battle);
        // A fixed seed repeats the same hits, so a failure can be run again.
        var random = new Random(5);
        var hits = new List<(int Frame, Vector2 At)>();
        // Fifty hits, one in three frames, fall on a grid from -1.8 to 1.8 across and 4 to 5.2 up,
        // dense enough to make numbers compete for room.
        for (int frame = 0; frame < 150; frame += 3)
        {
            hits.Add((frame, new Vector2(random.Next(-4, 5) * 0.45f, 4f + (random.Next(0, 4) * 0.4f))));
        }

        // The last hit is at frame 147, which leaves it over 70 frames to rise.
        float least = LeastGapOver(battle, pool, hits, frames: 220);

        Assert.True(least >= LeastGap, $"Two numbers came within {least:0.000} of a height of each other.");
    }

    private float LeastGapOver(StagedBattle battle, GameObjectPool pool, List<(int Frame, Vector2 At)> hits, int frames)
    {
        // Stays infinite if no two numbers are ever up together.
        float least = float.PositiveInfinity;
        int shown = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            foreach ((int _, Vector2 at) in hits.Where(hit => hit.Frame == frame))
            {
                // A hit need not put up a number of its own, so the change in the count tells how
                // many were really shown.
                int before = battle.Game.Scenes.FindAll<DamageText>().Count;
                DamageText.Show(pool, at, 125f);
                shown += battle.Game.Scenes.FindAll<DamageText>().Count - before;
            }

            // Hits are shown before the frame runs, so a new number is measured from its first
            // frame on.
            battle.Host.RunFrame();
            List<Rect> boxes = [.. battle.Game.Scenes.FindAll<DamageText>().Select(Drawn)];
            for (int i = 0; i < boxes.Count; i++)
            {
                for (int j = i + 1; j < boxes.Count; j++)
                {
                    least = MathF.Min(least, Gap(boxes[i], boxes[j]));
                }
            }
        }

        output.WriteLine($"Least gap: {least:0.000} of a height; {shown} of {hits.Count} numbers shown.");
        return least;
    }

    private static GameObjectPool TextPool(StagedBattle battle) => battle.Game.Scenes.FindAll<GameObjectPool>()
        .Single(pool => pool.SceneObject.Name == BattleIds.TextPool);

    /// <summary>The gap between two boxes, as a share of the taller's height; negative where they overlap.</summary>
    private static float Gap(Rect a, Rect b)
    {
        float across = MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X);
        float up = MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y);
        // Being clear along one axis is enough, so the larger gap counts. Boxes of height 1 that
        // overlap by 2 across but stand 0.3 apart in height give 0.3.
        return MathF.Max(across, up) / MathF.Max(a.Size.Y, b.Size.Y);
    }

    /// <summary>
    /// Uses the width of the text and its font size rather than the label's layout box, which may
    /// be larger. One scale serves both axes, so uniform scaling is assumed.
    /// </summary>
    private static Rect Drawn(DamageText number)
    {
        Label label = number.SceneObject.GetInChildren<Label>();
        float scale = label.Transform.WorldScale.X;
        return Rect.FromCenter(label.Transform.Position, new Vector2(label.PreferredWidth, label.FontSize) * scale);
    }
}
