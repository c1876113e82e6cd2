/*
 * Creates a card on the canvas and fills it from the cosmetic's NewItemTemplate row.
 * ShowGetItemPopup places the card and runs Init, which sets the texts and picture. Close plays
 * the out clip, and the animation callback wired on waking destroys the card.
 */
namespace Hushfoot.Game;

/// <summary>A card presenting a cosmetic just given: its name and what won it. Its "Close" button plays it out.</summary>
public sealed class GetItemPopup : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/GetItemPopup";
    public const string OutState = "GetItemPopup@Out";

    private static readonly Vector2 Place = new(0, 30);

    private Label mContentText = null!;
    private Label mModelNameText = null!;

    public static GetItemPopup ShowGetItemPopup(string itemKey) => PanelManager.Create<GetItemPopup>(
        TemplatePath,
        Scenes.Find("Canvas"),
        popup =>
        {
            popup.Owner.Get<UiRect>().AnchoredPosition = Place;
            popup.Init(itemKey);
        });

    public void Init(string itemKey)
    {
        PithUtils.AutoSetLabel(Owner);
        mContentText = Owner.Get<Label>("Content");
        mModelNameText = Owner.Get<Label>("ModelName");

        var game = GameManager.Instance;
        // An unknown key throws here, before any text or picture of the item is set.
        var row = NewItemTemplate.Tem(itemKey) ?? throw new ArgumentException($"No cosmetic is called \"{itemKey}\".", nameof(itemKey));
        var hub = LevelManager.Instance;
        string content = row.content?.text ?? "";
        // The row's text is a format string whose slots depend on the lock type: kill and level
        // gifts get progress, then need, while launch gifts get the need alone in slot 0. With 52
        // kills and a need of 50, "{0}/{1}" would read 52/50. Other types keep the label's present
        // text.
        mContentText.Text = game.ConvertItemLockType(row.LockType) switch
        {
            GameManager.ItemLockType.KillGift => Format(content, hub.GetTotalKillNum(), row.needNum),
            GameManager.ItemLockType.LaunchGift => Format(content, row.needNum),
            GameManager.ItemLockType.LevelGift => Format(content, hub.GetCurrentBigLevel(), row.needNum),
            _ => mContentText.Text,
        };
        var sheet = UIModel.GetUIModel();
        sheet.Show(game.ConvertClothType(row.type));
        sheet.Frame(Owner.Get<UiImage>("ModelPic"), row.no);
        Owner.FindDescendant("Gift")?.IsActive = false;
        mModelNameText.Text = row.name?.text ?? itemKey;
    }

    protected override void SuperOnAwake()
    {
        ScreenButtons.Bind(Owner, "Close", Close);
        Owner.Get<AnimationEventCallback>().onAnimationEventCallback += DirectDestroy;
    }

    protected override void SuperOnStart()
    {
    }

    private static string Format(string text, params object[] values) => string.Format(CultureInfo.InvariantCulture, text, values);

    private void Close()
    {
        if (!PithUtils.CanClick("closeGift", 0.5f))
            return;
        // Raycasts go off before the out clip, so the closing card takes no further presses.
        SetBlocksRaycasts(false);
        Owner.Get<Animator>().Play(OutState);
    }
}
