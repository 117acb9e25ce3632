namespace Arenix.Game.Shell.Popups;

/// <summary>A shell popup just as its template builds it.</summary>
public class PopupModelTemplate(Template template, Action? onShownCallback = null) : PopupModel(onShownCallback)
{
    public override Popup Instantiate() => template().Get<Popup>();
}
