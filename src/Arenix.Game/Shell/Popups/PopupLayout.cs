using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Popups;

/// <summary>The sections of a shell popup, from top to bottom.</summary>
public sealed record PopupLayout(
    RectTransform Header, RectTransform VerticalContainer, RectTransform HorizontalContainer, RectTransform Footer);
