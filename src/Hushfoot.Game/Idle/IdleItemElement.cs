/*
 * Shows one skill for sale and carries out its purchase, with chips or with a rewarded video.
 * LoadItem must run first: it finds the child parts, works out the skill's type and number from
 * its key, and ties DoRefresh to the layer's refresh event. DoRefresh then puts an unlocked row
 * into one of three states: at its last level, affordable, or too dear, where a countdown in
 * OnUpdate leads to the video offer. A completed purchase by either path raises the level through
 * IdleManager and ends in Celebrate, which refreshes the layer and moves the stored price on.
 */
namespace Hushfoot.Game;

/// <summary>
/// One skill's row in the upgrade strip: its level, what it does now and the price of the next level in chips. A row
/// that cannot be afforded offers a free level for a video a second later; a skill at its table's last row offers none.
/// </summary>
public sealed partial class IdleItemElement : Component
{
    public const string MaxKey = "@idle:max";
    public const string LevelKey = "@idle:level";

    /// <summary>How long an unaffordable price shows before the video offer takes its place.</summary>
    private const float GetFreeDelay = 1;

    private static readonly Color Grey = new(0.62f, 0.62f, 0.68f);

    public IdleUpgradeLayer upgradeLayer = null!;
    /// <summary>
    /// As read by the last DoRefresh; OnUpgradeClick relies on it and does not ask the manager
    /// again.
    /// </summary>
    public IdleManager.IdleSkillLockType lockState;
    public Button elementBtn = null!;
    public Button mUpgradeButton = null!;
    public Button mGetFreeButton = null!;
    public SceneObject mMaxLayer = null!;
    public SceneObject mCanUpgradeGo = null!;
    public SceneObject? mNewGo;
    public SceneObject mUnlockContentGo = null!;
    public Label mChipNumText = null!;
    public Label mItemNameText = null!;
    public Label mDesNameText = null!;
    public Label mUnlockContentText = null!;
    public Label mLevelText = null!;
    public UiImage mChipIconImage = null!;

    /// <summary>The skill's model, a cell of the preview sheet's idle grid.</summary>
    public UiImage? mModelImage;
    public string skillKey = "";
    public IdleItemTemplate idleItemTem = null!;
    public IdleManager.IdleSkillType skillType;
    /// <summary>
    /// The collector's number from 1 up, or 0 for a skill that is not a collector:
    /// "idleAutoCollect3" gives 3.
    /// </summary>
    public int skillNo;
    /// <summary>
    /// The price that a click charges. UpgradeInfo sets it, while DoRefresh works out the price on
    /// the label for itself, so both have to follow each change of level.
    /// </summary>
    public int needCoin;
    public int toLevel;
    /// <summary>
    /// True while the countdown to the video offer runs, not while the offer is on screen:
    /// ShowGetFreeDelay clears it as it shows the button.
    /// </summary>
    public bool isShowingGetFree;

    /// <summary>
    /// Seconds until the video offer; it has a meaning only while isShowingGetFree is true.
    /// </summary>
    private float getFreeLeft;

    private static IdleManager Idle => IdleManager.Instance;

    public void LoadItem(string skillItemKeyStr, IdleUpgradeLayer layer)
    {
        upgradeLayer = layer;
        Owner.Name = skillItemKeyStr;
        FindParts();
        // Comes after FindParts, because DoRefresh writes to the parts found there.
        upgradeLayer.OnIdleUIRefresh += DoRefresh;
        PithUtils.AutoSetLabel(Owner);

        // The key must have a row in the item table; the lines below read the row without a null
        // check.
        idleItemTem = IdleItemTemplate.Tem(skillItemKeyStr)!;
        skillKey = skillItemKeyStr;
        mItemNameText.Text = idleItemTem.name?.text ?? "";
        skillType = GetSkillType(skillItemKeyStr);
        skillNo = GetSkillNo(skillItemKeyStr);
        mCanUpgradeGo.IsActive = false;
        // The skill's place in the item table picks the cell, counted from one: the first row has
        // index 0 and takes frame 1. Reordering the table therefore changes the pictures.
        if (mModelImage is not null)
            UIModel.GetUIModel().Frame(mModelImage, IdleItemTemplate.Lis().FindIndex(row => row.key == skillItemKeyStr) + 1);

        if (Idle.GetSkillLockState(skillItemKeyStr) == IdleManager.IdleSkillLockType.Level)
        {
            mUnlockContentText.Text = Format(idleItemTem.unlockcontent?.text, idleItemTem.needNum);
            mUpgradeButton.Owner.IsActive = false;
            mUnlockContentGo.IsActive = true;
            // A locked row has no level to describe, and DoRefresh leaves it alone, so its text is
            // filled here with the collection time of level 1.
            mDesNameText.Text = Format(idleItemTem.content?.text, Time2(IdleAutoCollectTimeTemplate.Tem("1")?.time ?? 0));
        }
        else
        {
            mUpgradeButton.Owner.IsActive = true;
            mUnlockContentGo.IsActive = false;
        }

        upgradeLayer.CanUpdateGoList.Add(mCanUpgradeGo);
        // Sets needCoin and toLevel before a click can use them; both need skillType and skillNo
        // from above.
        UpgradeInfo();
        DoRefresh();
    }

    /// <summary>Reads the next level and its price afresh; at the last row the stored price stays as it was.</summary>
    public void UpgradeInfo()
    {
        // A collector not yet bought has level 0, so its first purchase leads to level 1.
        toLevel = CurrentLevel() + 1;
        if (PriceOf(skillType, skillNo, toLevel) is { } price)
            needCoin = price;
    }

    public void DoRefresh()
    {
        lockState = Idle.GetSkillLockState(skillKey);
        // A row still locked keeps the look that LoadItem gave it.
        if (lockState != IdleManager.IdleSkillLockType.Unlock)
            return;
        mLevelText.Owner.IsActive = true;
        mNewGo?.IsActive = false;

        int level = CurrentLevel();
        mDesNameText.Text = Format(idleItemTem.content?.text, CurrentValue(level));
        if (PriceOf(skillType, skillNo, level + 1) is not { } price)
        {
            // Clearing the flag as well stops a running countdown, which would otherwise bring the
            // video button up on a finished skill.
            mUpgradeButton.Owner.IsActive = mCanUpgradeGo.IsActive = mGetFreeButton.Owner.IsActive = false;
            isShowingGetFree = false;
            mMaxLayer.IsActive = true;
            mLevelText.Text = StringTemplate.TextOf(MaxKey);
            return;
        }

        mMaxLayer.IsActive = false;
        mChipNumText.Text = price.ToString(CultureInfo.InvariantCulture);
        mLevelText.Text = StringTemplate.Format(LevelKey, level);
        if (Idle.GetTotalMoney() >= price)
        {
            mCanUpgradeGo.IsActive = true;
            mGetFreeButton.Owner.IsActive = false;

            // Also where the price went grey and the money came back before the video offer replaced the button.
            mChipIconImage.Color = mChipNumText.Color = Color.White;
            mUpgradeButton.Owner.IsActive = true;
            isShowingGetFree = false;
            return;
        }

        mCanUpgradeGo.IsActive = false;
        // Leaves an offer that is up, or on its way, as it is. Without this test each refresh
        // would set the countdown back to a full second, and frequent refreshes could hold the
        // offer off for good.
        if (mGetFreeButton.Owner.IsActive || isShowingGetFree)
            return;
        mChipIconImage.Color = mChipNumText.Color = Grey;
        isShowingGetFree = true;
        getFreeLeft = GetFreeDelay;
    }

    public void CallRefresh() => upgradeLayer.RefreshUI();

    /// <summary>
    /// Swaps the price button for the video button. From then on the active button, not the flag,
    /// tells DoRefresh that the offer is up.
    /// </summary>
    public void ShowGetFreeDelay()
    {
        mGetFreeButton.Owner.IsActive = true;
        mUpgradeButton.Owner.IsActive = false;
        isShowingGetFree = false;
    }

    /// <summary>
    /// Lets the whole row act as whichever button it shows at the moment; with neither active the
    /// click does nothing.
    /// </summary>
    public void OnElementClick()
    {
        if (mUpgradeButton.Owner.IsActive)
            OnUpgradeClick();
        else if (mGetFreeButton.Owner.IsActive)
            OnGetFreeClick();
    }

    /// <summary>A skill at its last row takes no money: there is no level to sell.</summary>
    public void OnUpgradeClick()
    {
        if (lockState != IdleManager.IdleSkillLockType.Unlock || PriceOf(skillType, skillNo, CurrentLevel() + 1) is null)
            return;
        // UseMoney takes the price, runs the upgrade and then saves, so payment and level belong
        // together. With too few chips it returns false, and neither the money nor the level
        // changes.
        if (!Idle.UseMoney(needCoin, () => Idle.UpgradeSkill(skillType, skillNo)))
        {
            if (PithUtils.CanClick("NoCoin", 0.5f))
            {
                SampleSound2D.PlayEffect("Button1");
                FlyTipPanel.ShowTip("tip:nochip");
            }

            return;
        }

        // Reported before Celebrate, while toLevel and needCoin still describe the level just
        // bought.
        GameApplication.Instance.OrvexAnalyticsCustom("upgradeIdle", new Dictionary<string, object?>
        {
            ["skillType"] = SkillName(),
            ["skillLevel"] = toLevel,
            ["usecoin"] = needCoin,
        });
        Celebrate();
    }

    public void OnGetFreeClick()
    {
        var app = GameApplication.Instance;
        if (!app.IsIncentivizedAdAvailable())
        {
            app.OrvexAnalyticsCustom("rewardedVideo", new Dictionary<string, object?>
            {
                ["action"] = "fail",
                ["reason"] = "notready",
                ["network"] = Runtime.Current.Options.Reachability,
            });
            FlyTipPanel.ShowTip("tips:noad");
            return;
        }

        // The level is granted from this callback alone, and only for a video watched to its end.
        // No chips are taken on this path.
        app.ShowIncentivizedAd(completed =>
        {
            if (!completed)
            {
                app.OrvexAnalyticsCustom("rewardedVideo", new Dictionary<string, object?> { ["action"] = "fail", ["reason"] = "cancel" });
                return;
            }

            GameManager.Instance.RewardVideoFinish();
            app.OrvexAnalyticsCustom("rewardedVideo", new Dictionary<string, object?> { ["type"] = "upgrade" + SkillName(), ["action"] = "ok" });
            if (Owner.IsDestroyed)
                return;
            Idle.UpgradeSkill(skillType, skillNo);
            app.OrvexAnalyticsCustom("upgradeIdle", new Dictionary<string, object?>
            {
                ["skillType"] = SkillName(),
                ["skillLevel"] = toLevel,
                ["rewardvideo"] = true,
            });
            Celebrate();
        });
    }

    /// <summary>
    /// Counts in unscaled time, so that a slowed or stopped game clock does not hold up the offer.
    /// </summary>
    protected override void OnUpdate()
    {
        if (!isShowingGetFree)
            return;
        getFreeLeft -= Time.UnscaledDeltaTime;
        if (getFreeLeft <= 0)
            ShowGetFreeDelay();
    }

    /// <summary>
    /// Without this the layer would go on calling DoRefresh on a destroyed row.
    /// </summary>
    protected override void OnDestroy() => upgradeLayer.OnIdleUIRefresh -= DoRefresh;

    /// <summary>
    /// A missing text gives an empty label; otherwise the value fills the text's {0}.
    /// </summary>
    private static string Format(string? text, object value) => string.Format(CultureInfo.InvariantCulture, text ?? "", value);

    /// <summary>
    /// Run this once for a row: it adds click handlers, and a second pass would make one click buy
    /// twice. The names are those of the child objects, so renaming one there breaks the lookup
    /// here.
    /// </summary>
    private void FindParts()
    {
        elementBtn = Owner.Get<Button>();
        elementBtn.Clicked += OnElementClick;
        mUpgradeButton = PithUtils.FindComponent<Button>(Owner, "Upgrade")!;
        mUpgradeButton.Clicked += OnUpgradeClick;
        mGetFreeButton = PithUtils.FindComponent<Button>(Owner, "GetFree")!;
        mGetFreeButton.Clicked += OnGetFreeClick;
        mMaxLayer = PithUtils.FindGameObject(Owner, "Max")!;
        mCanUpgradeGo = PithUtils.FindGameObject(Owner, "CanUpgrade")!;
        mNewGo = PithUtils.FindGameObject(Owner, "New");
        mUnlockContentGo = PithUtils.FindGameObject(Owner, "UnlockContent")!;
        mChipNumText = PithUtils.FindComponent<Label>(Owner, "chipNum")!;
        mItemNameText = PithUtils.FindComponent<Label>(Owner, "itemName")!;
        mDesNameText = PithUtils.FindComponent<Label>(Owner, "DesName")!;
        mUnlockContentText = PithUtils.FindComponent<Label>(Owner, "unlockText")!;
        mLevelText = PithUtils.FindComponent<Label>(Owner, "level")!;
        mChipIconImage = PithUtils.FindComponent<UiImage>(Owner, "chipIcon")!;
        mModelImage = PithUtils.FindComponent<UiImage>(Owner, "model");
    }

    private void Celebrate()
    {
        CallRefresh();
        // Moves on to the next offer. After buying level 4, toLevel goes from 4 to 5 and needCoin
        // becomes the price of level 5, or stays if there is no such row.
        UpgradeInfo();
        PithUtils.InstantiatePrefab(ChestElement.ParticlePath, Owner).LocalPosition = Vector3.Zero;
        SampleSound2D.PlayEffect("Upgrade");
    }
}
