using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.UI.Text;

namespace Arenix.Engine.UI;

/// <summary>
/// Plain text in its rectangle. It measures the same at every screen size, and a side of the rectangle that has no length
/// sets it no limit.
/// </summary>
public sealed class Label(string text = "", float fontSize = 20f) : Graphic, ILayoutContent
{
    private readonly TextBlock _block = new();
    private readonly TextResolution _resolution = new();
    private long? _shownNumber;

    public string Text
    {
        get;
        set
        {
            _shownNumber = null;
            VisibleLength = int.MaxValue;

            // Stored and downloaded records can hold null whatever their types say.
            ChangeSize(ref field, value ?? "");
        }
    } = text;

    /// <summary>The em size in local units. Lines are about 1.16 times as far apart.</summary>
    public float FontSize
    {
        get;
        set => ChangeSize(ref field, value);
    } = fontSize;

    /// <summary>With one, text that doesn't fit shrinks as far as this size, and is then cut off with an ellipsis.</summary>
    public float? MinFontSize
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    public bool IsBold
    {
        get;
        set => ChangeSize(ref field, value);
    }

    /// <summary>Breaks lines at the rectangle's width: between words, or within a word that is longer than a line.</summary>
    public bool Wraps
    {
        get;
        set => ChangeSize(ref field, value);
    }

    public Anchor Alignment
    {
        get;
        set => ChangeMesh(ref field, value);
    } = Anchor.Center;

    public TextEffect Effect
    {
        get;
        set => ChangeMesh(ref field, value);
    }

    /// <summary>How many characters are drawn, each in its final place. Setting the text shows all again.</summary>
    public int VisibleLength
    {
        get;
        set => ChangeMesh(ref field, value);
    } = int.MaxValue;

    /// <summary>The width of the longest line, unwrapped.</summary>
    public float PreferredWidth => Block.Measure(float.PositiveInfinity).Width * FontSize;

    /// <summary>The height of all lines, wrapped at the present width if the label wraps.</summary>
    public float PreferredHeight => Block.Measure(Box.WrapWidth(FontSize)).Lines * Font.LineHeight * FontSize;

    /// <summary>Whether the text spills out of the rectangle or has been cut off.</summary>
    public bool IsOverflowing => !Box.Holds(Block, Box.FitFontSize(Block, FontSize, MinFontSize));

    public override bool IsRaycastTarget { get; set; }

    public override Texture MainTexture => Glyphs.Texture;

    internal override Rect Extent => RectTransform.Rect.Expanded(Text.Length * FontSize);

    internal Font Font => Font.Get(IsBold);

    private static GlyphPage Glyphs => Runtime.Current.UI.Glyphs;

    private TextBlock Block => _block.Holding(Text, Font);

    private TextBox Box => new(RectTransform.Rect, Wraps);

    /// <summary>Shows a whole number. Called again with the same one, it does nothing and allocates nothing.</summary>
    public void ShowNumber(long number)
    {
        if (_shownNumber != number)
        {
            Text = number.ToString();
            _shownNumber = number;
        }
    }

    float ILayoutContent.ContentSize(Axis axis) => axis == Axis.Horizontal ? PreferredWidth : PreferredHeight;

    protected override void OnEnable()
    {
        base.OnEnable();
        Layout.MarkDirty(SceneObject);
    }

    protected override void OnDisable() => Layout.MarkDirty(SceneObject);

    protected override void OnPopulateMesh(MeshBuilder mesh)
    {
        var writer = new TextMeshWriter(mesh, Block, Box, Glyphs)
        {
            FontSize = Box.FitFontSize(Block, FontSize, MinFontSize),
            PixelsPerUnit = _resolution.PixelsPerUnit,
            Alignment = Alignment.ToFractions(),
            Truncates = MinFontSize is not null,
            VisibleLength = VisibleLength,
        };
        writer.Write(Effect);
    }

    private protected override Matrix3x2 PrepareToDraw(Matrix3x2 toScreen)
    {
        if (_resolution.Follow(toScreen, FontSize, Glyphs, Time.FrameCount))
        {
            SetVerticesDirty();
        }

        return _resolution.Snap(toScreen);
    }

    private void ChangeSize<T>(ref T storage, T value)
    {
        if (ChangeMesh(ref storage, value) && IsRunning)
        {
            Layout.MarkDirty(SceneObject);
        }
    }
}
