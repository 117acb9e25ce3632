namespace Arenix.Game.Brain;

/// <summary>Sets the tree's nodes up, and keeps one of them selected: if it can, one that the player can buy.</summary>
public sealed class SkillTreeManager(SkillInfoPanel infoPanel, SceneObject selection) : Component
{
    private static readonly RunLocal<bool> SkillSelected = new(() => false);

    private readonly SkillInfoPanel _infoPanel = infoPanel;
    private readonly SceneObject _selection = selection;

    private SkillStateService _skillStateService = null!;

    public event Action<SkillButton, SkillConfig>? Selected;

    public static bool IsSkillSelected
    {
        get => SkillSelected.Value;
        set => SkillSelected.Value = value;
    }

    public List<SkillView> SkillViews { get; private set; } = [];

    [Inject]
    public void Construct(SkillStateService skillStateService) => _skillStateService = skillStateService;

    /// <summary>Unlocks what borders on an acquired skill, as a newly added one may, and binds the buttons.</summary>
    public void PopulateSkillTree()
    {
        _skillStateService.Unlock(SkillViews.Where(IsAcquired).SelectMany(view => view.ConnectedSkillViews));
        SkillViews.ForEach(view => view.Button.Setup(view.SkillConfig, OnSkillSelected));
    }

    /// <summary>Selects a random skill that can be bought now. Without one, the panel stays as it is.</summary>
    public void PurchaseSkillSelection()
    {
        IsSkillSelected = false;
        OfferSelection(button => button.PurchaseSelection(OnSkillSelected));
    }

    /// <summary>Selects a random skill that isn't locked, unless the last pass found one.</summary>
    public void RandomSkillSelection() => OfferSelection(button => button.RandomSelection(OnSkillSelected));

    public void OnSkillSelected(SkillButton button, SkillConfig config)
    {
        _selection.SetActive(true);
        _selection.Transform.Position = button.Transform.Position;
        _infoPanel.SceneObject.SetActive(true);
        _infoPanel.Setup(config);
        Selected?.Invoke(button, config);
    }

    protected override void OnStart()
    {
        SkillViews = Scenes.FindAll<SkillView>();
        PopulateSkillTree();
        PurchaseSkillSelection();
        RandomSkillSelection();
    }

    private bool IsAcquired(SkillView view) =>
        _skillStateService.GetSkillData(view.SkillConfig).state.Value == SkillState.Acquired;

    private void OfferSelection(Action<SkillButton> offer)
    {
        Random.Shuffle(SkillViews);
        foreach (SkillView view in SkillViews.TakeWhile(_ => !IsSkillSelected))
        {
            offer(view.Button);
        }
    }
}
