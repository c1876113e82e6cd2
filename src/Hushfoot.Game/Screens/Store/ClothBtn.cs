/*
 * Opens the wardrobe from the tab bar, and hides the new-item mark at creation and again on each
 * cloth-change event that GameManager raises.
 */
namespace Hushfoot.Game;

/// <summary>The tab bar's wardrobe button. Its new-item mark stays hidden: every item won is worn at once.</summary>
public sealed class ClothBtn : Component
{
    private const float Debounce = 0.5f;

    public SceneObject? newGo;

    public void OnClothClick()
    {
        // The loading test comes first, so a tap refused during a load does not reach the click
        // guard.
        if (LevelManager.Instance.isLevelLoading || !PithUtils.CanClick("OnClothClick", Debounce))
            return;
        GameApplication.Instance.OrvexAnalyticsCustom("setting", new Dictionary<string, object?> { ["type"] = "Cloth" });
        StorePanel.Open();
    }

    public void CheckShowNew() => newGo?.IsActive = false;

    public void CheckShowNew(string itemKey) => CheckShowNew();

    protected override void OnCreate()
    {
        newGo = Owner.FindDescendant("new");
        CheckShowNew();
        GameManager.Instance.OnClothChangeEvent += CheckShowNew;
    }

    protected override void OnStart() => Owner.Get<Button>().Clicked += OnClothClick;

    /// <summary>
    /// The instance can be gone at shutdown, hence the null test.
    /// </summary>
    protected override void OnDestroy() => GameManager.Instance?.OnClothChangeEvent -= CheckShowNew;
}
