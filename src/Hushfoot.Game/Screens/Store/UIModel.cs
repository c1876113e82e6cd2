namespace Hushfoot.Game;

/// <summary>
/// The preview sheet: a still model of every cosmetic on grids of 5 × 5 cells, far from the level, drawn by its own camera
/// into <see cref="Picture"/>. A screen shows an item by cropping that picture to the item's cell.
/// </summary>
public sealed class UIModel : Component
{
    public const string TemplatePath = "UI/Prefabs/cloth/UIModel";
    public const string HolderName = "UIModelHolder";
    public const string SheetName = "UIModel";
    public const string CameraName = "SheetCamera";
    public const int CellsPerSide = 5;

    /// <summary>A layer of the sheet's own, so that no other camera draws it and its camera draws nothing else.</summary>
    public const int SheetLayer = 9;

    /// <summary>Pixels of one cell in the picture.</summary>
    public const int CellPixels = 192;

    private const float PetDrop = -0.33f;
    private const int LoginDays = 7;

    private static readonly Vector3 HolderPosition = new(-99, 0, 0);
    private static readonly PerRuntime<SceneObject?> Holder = new();
    private static readonly PerRuntime<SceneObject?> Sheet = new();
    private static readonly PerRuntime<UIModel?> Current = new();

    public SceneObject hatLayer = null!;
    public SceneObject bodyLayer = null!;
    public SceneObject scarfLayer = null!;
    public SceneObject petLayer = null!;
    public SceneObject giftLayer = null!;
    public SceneObject idleLayer = null!;
    public bool isInit;

    /// <summary>The sheet if it stands, without making one: at shutdown nothing may be built.</summary>
    public static UIModel? Existing => Current.Value.IsAlive() ? Current.Value : null;

    /// <summary>What the sheet's camera draws; every model picture shows a cell of it.</summary>
    public RenderTexture Picture { get; private set; } = null!;

    public static UIModel GetUIModel()
    {
        if (Current.Value.IsAlive())
            return Current.Value!;
        if (!Holder.Value.IsAlive())
        {
            Holder.Value = SceneObject.Create(HolderName);
            Holder.Value.Position = HolderPosition;
            Holder.Value.KeepAcrossScenes();
        }

        Sheet.Value = PithUtils.InstantiatePrefab(TemplatePath, Holder.Value);
        Sheet.Value.Name = SheetName;
        return Current.Value = Sheet.Value.Get<UIModel>();
    }

    /// <summary>Points a picture at an item's cell.</summary>
    public void Frame(UiImage picture, int no)
    {
        picture.Texture = Picture;
        picture.UvRect = GameManager.Instance.GetModelRectByNo(no);
    }

    public void Show(GameManager.ClothType clothType)
    {
        Init();
        SetActive(Owner, true);
        SetActive(giftLayer, false);
        SetActive(idleLayer, false);
        if (clothType is < GameManager.ClothType.Hat or > GameManager.ClothType.idleAutoCollect)
            return;
        SetActive(hatLayer, clothType == GameManager.ClothType.Hat);
        SetActive(bodyLayer, clothType == GameManager.ClothType.Body);
        SetActive(scarfLayer, clothType == GameManager.ClothType.Scarf);
        SetActive(petLayer, clothType == GameManager.ClothType.idleAutoCollect);
    }

    /// <summary>The login gifts of the week, each in the cell of its day. A cell is filled once, however often the panel opens.</summary>
    public void ShowGift()
    {
        Init();

        // In the idle scene its pictures stay, under whatever shows the gifts.
        if (!IdleManager.Instance.IsInIdleScene)
            SetActive(idleLayer, false);
        SetActive(Owner, true);
        foreach (var layer in (SceneObject[])[hatLayer, bodyLayer, scarfLayer, petLayer])
            SetActive(layer, false);
        SetActive(giftLayer, true);
        if (ConfigManager.GetConfigText(nameof(LaunchGiftTemplate)).Length == 0)
            return;
        for (int day = 1; day <= LoginDays; day++)
        {
            if (LaunchGiftTemplate.Tem(day.ToString(CultureInfo.InvariantCulture)) is not { type: "item" } gift
                || NewItemTemplate.Tem(gift.itemKey) is not { } item)
                continue;
            var kind = GameManager.Instance.ConvertClothType(item.type);
            string folder = kind == GameManager.ClothType.idleAutoCollect ? "idle" : kind.ToString().ToLowerInvariant();
            string path = $"UI/Prefabs/cloth/{folder}/{(kind == GameManager.ClothType.idleAutoCollect ? "idleAutoCollect" + item.no : item.key)}";
            var cell = giftLayer.GetDescendant(CellName(day));
            if (cell.Children.Count == 0)
                PithUtils.InstantiatePrefab(path, cell);
        }
    }

    /// <summary>The idle skills' grid alone, in the idle scene only: elsewhere the sheet is left as it is.</summary>
    public void ShowIdle()
    {
        Init();
        if (!IdleManager.Instance.IsInIdleScene)
            return;
        SetActive(Owner, true);
        SetActive(idleLayer, true);
        foreach (var layer in (SceneObject[])[hatLayer, bodyLayer, scarfLayer, petLayer, giftLayer])
            SetActive(layer, false);
    }

    public void Hide()
    {
        foreach (var layer in (SceneObject[])[hatLayer, bodyLayer, scarfLayer, petLayer, giftLayer])
            SetActive(layer, false);
        SetActive(Owner, false);
    }

    public void HideIdle() => SetActive(idleLayer, false);

    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        hatLayer = Owner.GetDescendant("hatLayer");
        bodyLayer = Owner.GetDescendant("bodyLayer");
        scarfLayer = Owner.GetDescendant("scarfLayer");
        petLayer = Owner.GetDescendant("petLayer");
        giftLayer = Owner.GetDescendant("giftLayer");
        idleLayer = Owner.GetDescendant("idleLayer");
        Build();
        SetActive(giftLayer, false);
    }

    /// <summary>Changes the state only when it differs, so that nothing restarts needlessly.</summary>
    public void SetActive(SceneObject go, bool active)
    {
        if (go.IsActive != active)
            go.IsActive = active;
    }

    /// <summary>"cell" and then row and column from 1, rows counted upwards: item 1 is "cell11", item 6 "cell21".</summary>
    public static string CellName(int no)
    {
        var (row, column) = Math.DivRem(no - 1, CellsPerSide);
        return $"cell{row + 1}{column + 1}";
    }

    protected override void OnCreate()
    {
        int side = CellsPerSide * CellPixels;
        Picture = new RenderTexture(side, side);
        Owner.GetDescendant(CameraName).Get<Camera>().Target = Picture;
        Init();
    }

    protected override void OnDestroy()
    {
        if (Current.Value == this)
            Current.Value = null;
    }

    private void Build()
    {
        Fill(hatLayer, "UI/Prefabs/cloth/hat/hat", GameManager.CLOTH_HAT_COUNT);
        Fill(bodyLayer, "UI/Prefabs/cloth/body/body", GameManager.CLOTH_BODY_COUNT);
        Fill(scarfLayer, "UI/Prefabs/cloth/scarf/scarf", GameManager.CLOTH_SCARF_COUNT);
        foreach (var pet in Fill(petLayer, "UI/Prefabs/cloth/idle/idleAutoCollect", GameManager.CLOTH_AUTOCOLLECTOR_COUNT))
            pet.LocalPosition = new Vector3(0, PetDrop, 0);

        var idle = IdleItemTemplate.Lis();
        for (int n = 1; n <= Math.Min(idle.Count, CellsPerSide * CellsPerSide); n++)
        {
            string path = "UI/Prefabs/cloth/idle/" + idle[n - 1].key;
            if (Resources.Find<Template>(path) is not null)
                PithUtils.InstantiatePrefab(path, idleLayer.GetDescendant(CellName(n)));
        }
    }

    private static List<SceneObject> Fill(SceneObject layer, string prefix, int count) =>
        [.. Enumerable.Range(1, count).Select(n => PithUtils.InstantiatePrefab(prefix + n, layer.GetDescendant(CellName(n))))];
}
