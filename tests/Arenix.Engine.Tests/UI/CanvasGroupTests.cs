using Arenix.Engine.UI;

namespace Arenix.Engine.Tests.UI;

public sealed class CanvasGroupTests : UITest
{
    /// <summary>
    /// A closed group fades its object out, lets pointers through and forbids input, so each arrangement of groups must
    /// give one answer for all three. A shield ignores what came before it: the groups above, and the earlier ones on its
    /// own object.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData("closed", "", false)]
    [InlineData("", "closed", false)]
    [InlineData("closed", "shield", true)]
    [InlineData("closed", "open shield", true)]
    [InlineData("", "shield closed", false)]
    [InlineData("closed", "closed shield", true)]
    [InlineData("", "closed shield closed", false)]
    public void The_fade_the_pointers_and_interaction_take_the_same_groups_in_the_same_order(
        string onCanvas, string onButton, bool isOpen)
    {
        Array.ForEach(Groups(onCanvas), group => Root.Add(group));
        Button button = AddButton(Root);
        Array.ForEach(Groups(onButton), group => button.SceneObject.Add(group));

        bool isDrawn = Draw().Length > 0;
        bool takesPointers = EventSystem.HitTest(button.SceneObject.Rect.WorldBounds.Center)?.SceneObject == button.SceneObject;

        Assert.Equal((isOpen, isOpen, isOpen), (isDrawn, takesPointers, button.AcceptsInput));
    }

    private static CanvasGroup[] Groups(string kinds) =>
    [
        .. kinds.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(kind => kind switch
        {
            "closed" => new CanvasGroup { Alpha = 0f, BlocksRaycasts = false, IsInteractable = false },
            "shield" => new CanvasGroup { IgnoreParentGroups = true },
            _ => new CanvasGroup(),
        }),
    ];
}
