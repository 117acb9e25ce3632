/*
 * Checks how labels wrap, shrink, align and rasterise text, mostly by the glyph quads they draw. A
 * glyph takes four vertices whose Uv points at its image in a page texture, so the tests compare
 * vertices, count distinct Uv values or read the page's pixels through HasInk. Line sizes are
 * measured from the label itself where needed, which keeps the font's metrics out of the
 * expectations.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.UI;

namespace Arenix.Engine.Tests.UI;

public sealed class LabelTests : UITest
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";

    [Theory]
    [InlineData("", 0)]
    [InlineData("MMMM MMMM", 2)]
    [InlineData("MM M", 1)]
    [InlineData("MMMM      \nMM", 2)]
    [InlineData("MMMMMMMMM", 3)]
    [InlineData("M\r\n\r\nM", 3)]
    public void Text_wraps_between_words_and_within_long_ones(string text, int lines)
    {
        Label label = Root.AddRect("Label").Add(new Label("MMMM") { Wraps = true });
        float lineHeight = label.PreferredHeight;
        // The label is made exactly as wide as MMMM. Nine letters therefore take 4 + 4 + 1, three
        // lines; spaces before a line break start no line of their own, and a carriage return with
        // its line feed counts as one break.
        label.SceneObject.Sized(label.PreferredWidth, 0);

        label.Text = text;

        Assert.Equal(lines, label.PreferredHeight / lineHeight, 3);
        Assert.False(label.IsOverflowing);
    }

    [Theory]
    [InlineData("Fits as it is", false, false)]
    [InlineData("Fits only once it has shrunk", false, false)]
    [InlineData("Is far too long for the label, however small its letters get, and so it must be cut off", false, true)]
    [InlineData("Is far too long for the label, however small its letters get, and so it must be cut off", true, true)]
    public void Text_with_a_minimum_size_stays_within_its_rectangle(string text, bool wraps, bool isCut)
    {
        Label label = Root.AddRect("Label").Sized(240, 40).Add(new Label(text, 28) { MinFontSize = 16, Wraps = wraps });

        Rect drawn = DrawBounds();

        // A rectangle that equals its own intersection with another lies inside it, here with 2
        // units of slack.
        Assert.Equal(drawn, drawn.Intersection(label.RectTransform.WorldBounds.Expanded(2)));
        Assert.Equal(isCut, label.IsOverflowing);

        // Of these texts' last glyphs, only an ellipsis is much wider than it is tall.
        Vector2 lastGlyph = Drawn.Vertices[^2].Position - Drawn.Vertices[^4].Position;
        Assert.Equal(isCut, lastGlyph.X > 2 * lastGlyph.Y);
    }

    [Theory]
    [InlineData(Anchor.TopLeft)]
    [InlineData(Anchor.Center)]
    [InlineData(Anchor.BottomRight)]
    public void Text_lies_at_its_alignment(Anchor alignment)
    {
        Root.AddRect("Label").Stretch().Add(new Label("HH\nHH") { Alignment = alignment });

        Vector2 point = alignment.ToFractions();
        Assert.InRange(Vector2.Distance(Root.Rect.WorldBounds.PointAt(point), DrawBounds().PointAt(point)), 0f, 6f);
    }

    [Fact]
    public void Markup_is_plain_text_and_what_the_font_lacks_is_a_question_mark()
    {
        Label label = Root.AddRect("Label").Add(new Label("<b>/n?a????"));
        Vertex[] expected = Draw();

        // The emoji pair and the lone surrogate halves become one question mark apiece, like 漢,
        // while the zero-width joiner draws nothing: 11 glyphs.
        label.Text = "<b>/n\uD83Da\uDE00\u200D漢😀\uD83D";

        Assert.Equal(11 * 4, expected.Length);
        Assert.Equal(expected, Draw());
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1366, 768)]
    [InlineData(3840, 2160)]
    public void At_rest_each_pixel_of_a_glyph_is_a_pixel_of_the_screen(int width, int height)
    {
        Root.AddRect("Label").Place(Anchor.Center, 0.3f, 0.7f, 0, 0).Add(new Label("Crisp", 17) { Effect = TextEffect.Outline });
        Host.RunFrame();
        Host.Runtime.Screen.Resize(width, height);
        Host.RunFrame();

        Assert.All(Draw().Chunk(4), quad =>
        {
            // The Uv span times the page's width is the glyph's size in texels. Starting that size
            // from a rounded corner gives the drawn quad only if it sits on whole pixels, one
            // texel to a pixel.
            Vector2 texels = Vector2.Abs(quad[2].Uv - quad[0].Uv) * Drawn.Batches[0].Texture.Width;
            var corner = Vector2.Round(quad[0].Position);
            AssertClose(new Rect(corner, corner + texels), new Rect(quad[0].Position, quad[2].Position));
        });
    }

    [Fact]
    public void A_zoom_rasterises_only_a_few_sizes()
    {
        Label label = Root.AddRect("Label").Add(new Label("Z", 40));
        label.Transform.LocalScale = Vector2.Zero;
        HashSet<Vector2> images = [];
        for (int i = 1; i <= 100; i++)
        {
            // A newly rasterised size gets its own place in the page, so distinct Uv values count
            // the sizes made while the scale goes from 0 to 1.98.
            images.Add(Draw()[0].Uv);
            label.Transform.LocalScale = new Vector2(i / 50f);
        }

        Assert.InRange(images.Count, 2, 8);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_frame_lacks_a_glyph_when_the_page_fills_up(bool keepsEverySize)
    {
        Root.AddRect("Bystander").Add(new Label("H"));
        for (int size = 150; size < 250; size += 10)
        {
            Label label = Root.AddRect("Label").Add(new Label(Alphabet, size));

            Assert.All(Draw().Chunk(4), quad => Assert.True(HasInk(quad)));
            label.Enabled = keepsEverySize;
        }
    }

    [Fact]
    public void A_typewriter_reveals_the_letters_in_their_final_places()
    {
        Label label = Root.AddRect("Label").Add(new Label("Old"));
        label.Animate().Typewriter(label, "0123456789", 1f);
        // At 0.53 seconds 5.3 of the ten letters are due, so five show, and a frame more or less
        // changes nothing.
        Host.RunSeconds(0.53f);
        Vertex[] half = Draw();
        Host.RunSeconds(0.5f);

        Assert.Equal(10 * 4, Draw().Length);
        Assert.Equal(Draw()[..(5 * 4)], half);
    }

    [Fact]
    public void A_number_is_shown_again_after_another_text()
    {
        var label = new Label();
        label.ShowNumber(7);
        label.Text = "Max";
        // A shortcut that compared only the numbers would leave Max in place here.
        label.ShowNumber(7);

        Assert.Equal("7", label.Text);
    }

    private bool HasInk(Vertex[] quad)
    {
        // Corners 3 and 1 carry the smallest and largest Uv. Scaling both axes by Width takes the
        // page to be square.
        var page = (MemoryTexture)Drawn.Batches[0].Texture;
        (Vector2 from, Vector2 to) = (quad[3].Uv * page.Width, quad[1].Uv * page.Width);
        // A row begins at (row × width + x) × 4 because a pixel is four bytes, and one non-zero
        // byte is enough.
        return Enumerable.Range((int)from.Y, (int)(to.Y - from.Y))
            .Select(row => ((row * page.Width) + (int)from.X) * 4)
            .Any(start => page.Pixels.AsSpan(start, (int)(to.X - from.X) * 4).ContainsAnyExcept((byte)0));
    }
}
