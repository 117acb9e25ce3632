using Arenix.Engine.UI;

namespace Arenix.Game.Meta;

/// <summary>The "{X}" in a designer's text, where a value goes.</summary>
public static class Placeholder
{
    public const string Mark = "{X}";

    public static string Filled(this string text, object value) => text.Replace(Mark, $"{value}", StringComparison.Ordinal);

    public static void Fill(this Label label, object value) => label.Text = label.Text.Filled(value);
}
