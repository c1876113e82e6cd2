/*
 * Runs one offer from its opening to the moment it closes. Waking finds the controls and binds the
 * two buttons, and starting draws the item named by the key, so the key must be set between the
 * two. The try button goes through the video call, and only a video watched to its end reaches the
 * step that counts, unlocks or lends the item. The count lives in the preferences, so progress
 * towards an item carries over from one offer to the next.
 */
namespace Hushfoot.Game;

/// <summary>
/// Offers a cosmetic for rewarded videos: an item of the shop's free kind is won after its number of videos, any other
/// only starts a trial. Whoever opens it sets <see cref="tryItemKey"/>.
/// </summary>
public sealed class TryLayerUI : EffectWidget
{
    public const string TemplatePath = "UI/Prefabs/TryLayerUI";
    public const string OutState = "Trylayer@Out";
    public const string VideoType = "TryCloth";

    /// <summary>
    /// The item key follows this prefix, in WatchedFor and in OnTryWatched alike. Changing it would
    /// orphan the counts already stored on players' devices.
    /// </summary>
    private const string WatchedKeyPrefix = "GetFree:";

    public Animator mAnimator = null!;
    public Button tryBtn = null!;
    public Button tryNoThanksBtn = null!;
    public UiImage tryModelImage = null!;
    public string tryItemKey = "";

    private static GameManager Game => GameManager.Instance;

    /// <summary>The pop-up shows itself when it is made; there is nothing more to do.</summary>
    public static void ShowTryUI()
    {
    }

    /// <summary>Videos watched towards an item of the free kind.</summary>
    public static int WatchedFor(string itemKey) => Preferences.GetInt(WatchedKeyPrefix + itemKey);

    public void OnTryBtnClick() => WatchVideo(OnTryWatched, VideoType);

    public void OnTryNoThanks()
    {
        Report("Try", ("notry", tryItemKey));
        mAnimator.Play(OutState);
    }

    /// <summary>Like the game state's, but every report also names the level.</summary>
    public void WatchVideo(ED_Void callback, string type)
    {
        if (type.Length == 0)
            type = "reborn";
        var application = GameApplication.Instance;
        // With no video ready, the callback is not run and the panel stays open, so the player can
        // press again or decline.
        if (!application.IsIncentivizedAdAvailable())
        {
            ReportVideo(type, ("action", "fail"), ("reason", "notready"), ("network", Owner.Runtime.Options.Reachability));
            FlyTipPanel.ShowTip("tips:noad");
            return;
        }

        application.ShowIncentivizedAd(wasWatched =>
        {
            if (!wasWatched)
            {
                ReportVideo(type, ("action", "fail"), ("reason", "cancel"));
                return;
            }

            // The game state hears of the finished video, and the report goes out, before the
            // callback hands over the reward.
            Game.RewardVideoFinish();
            ReportVideo(type, ("action", "ok"));
            callback();
        });
    }

    protected override void SuperOnAwake()
    {
        PithUtils.AutoSetLabel(Owner);
        mAnimator = Owner.Get<Animator>();
        tryBtn = Owner.Get<Button>("Try");
        tryNoThanksBtn = Owner.Get<Button>("No");
        tryModelImage = Owner.Get<UiImage>("Model");
        tryBtn.Clicked += OnTryBtnClick;
        tryNoThanksBtn.Clicked += OnTryNoThanks;
    }

    protected override void SuperOnStart()
    {
        // A key without a row leaves the picture and name as the prefab has them.
        if (NewItemTemplate.Tem(tryItemKey) is not { } row)
            return;
        // The kinds share the same grid cells, so the sheet must be turned to this item's kind;
        // framing the cell alone could show an item of another kind.
        UIModel.GetUIModel().Show(Game.ConvertClothType(row.type));
        UIModel.GetUIModel().Frame(tryModelImage, row.no);
        Owner.Get<Label>("Name").Text = row.name?.text ?? tryItemKey;
    }

    private void OnTryWatched()
    {
        Report("Try", ("try", tryItemKey));
        // A key with no row here, like an item of another kind, falls through to the plain trial.
        if (ItemTemplate.Tem(tryItemKey) is { LockType: (int)GameManager.LockType.GetFree } row)
        {
            // With getfree at 3, the first two videos store 1 and 2 and give a trial each; the
            // third stores 3, which is no longer below 3, and unlocks the item.
            int watched = WatchedFor(tryItemKey) + 1;
            Preferences.SetInt(WatchedKeyPrefix + tryItemKey, watched);
            if (watched < row.getfree)
            {
                Game.SetTryItem(tryItemKey);
            }
            else
            {
                Game.UnlockItemSkill(tryItemKey);
                Report("getfreeunlock", ("unlockitem", tryItemKey));
                // Earlier videos left this item as the trial, so that is cleared before the item
                // becomes the current one.
                Game.SetTryItem("");
                Game.SetCurrentItemNo(tryItemKey);
            }
        }
        else
        {
            Game.SetTryItem(tryItemKey);
        }

        // Hidden at once, so that no second video can be asked for while the panel animates out.
        tryBtn.Owner.IsActive = false;
        mAnimator.Play(OutState);
    }

    private static void ReportVideo(string type, params (string Key, object? Value)[] more)
    {
        var hub = LevelManager.Instance;
        var parameters = new Dictionary<string, object?> { ["level"] = hub.GetCurrentShowLevel(), ["realLevel"] = hub.LoadedLevel, ["type"] = type };
        // Set by index, so an extra pair with a key already present replaces the value instead of
        // throwing.
        foreach (var (key, value) in more)
            parameters[key] = value;
        GameApplication.Instance.OrvexAnalyticsCustom("rewardedVideo", parameters);
    }

    /// <summary>
    /// Keys must differ within one call, since ToDictionary throws on a duplicate.
    /// </summary>
    private static void Report(string name, params (string Key, object? Value)[] parameters) =>
        GameApplication.Instance.OrvexAnalyticsCustom(name, parameters.ToDictionary(pair => pair.Key, pair => pair.Value));
}
