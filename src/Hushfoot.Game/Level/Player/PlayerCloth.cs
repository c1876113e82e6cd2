/*
 * Keeps the hero's looks in step with the numbers GameManager gives for the worn items. Each part
 * remembers the number it last applied, and TakeWorn reports whether the worn one differs, so
 * unchanged parts are left alone. Dress runs once on creation and again on each change event, body
 * first, because hats and scarves are looked up inside the body. Player and IdlePlayer are both
 * optional here.
 */
namespace Hushfoot.Game;

/// <summary>Dresses the hero in what the player has chosen, and changes whatever part of it changes.</summary>
public sealed class PlayerCloth : Component
{
    public const string BodyTemplate = "Entities/Prefabs/Player/player";
    public const int HatCount = 21;
    public const int ScarfCount = 21;

    /// <summary>
    /// A worn number of 0 equals this, so on a fresh body it counts as no change.
    /// </summary>
    private const int NothingApplied = 0;
    private const int NoPet = -1;

    private Player? player;
    private PlayerActor playerActor = null!;
    private SceneObject? playerGo;
    private Animator? playerAnimator;
    private SceneObject? headParentGo;
    private SceneObject? scarfParentGo;
    private int currentBodyNo = NothingApplied;
    private int currentHatNo = NothingApplied;
    private int currentScarfNo = NothingApplied;
    private int currentPetNo = NoPet;

    /// <param name="withAni">The change happens in the wardrobe, so the new body takes up the old one's pose.</param>
    public void ChangeBody(bool withAni)
    {
        if (!TakeWorn(GameManager.ClothType.Body, ref currentBodyNo))
            return;
        // Read now, because the animator goes with the old body.
        bool hasWon = playerAnimator?.GetBool("Success") ?? false;

        // At once, so that no search by name finds a part of the old body.
        playerGo?.DestroyNow();
        // The number completes the prefab's path: body 3 loads the template's name followed by 3.
        playerGo = PithUtils.InstantiatePrefab(BodyTemplate + currentBodyNo, Owner);
        playerAnimator = playerGo.FindDescendant("player")?.Find<Animator>() ?? playerGo.Get<Animator>();
        // The mover, Player and IdlePlayer each keep a reference into the body, and all must be
        // moved to the new one or they would go on using destroyed objects.
        playerActor._animator = playerAnimator;
        player?.mAnimator = playerAnimator;
        Owner.Find<IdlePlayer>()?.mAnimator = playerAnimator;
        player?.PlayerTailGo = playerGo.FindDescendant("PlayerTail");
        if (withAni)
        {
            playerAnimator.SetBool("Cloth", true);
            playerAnimator.SetBool("Success", hasWon);
        }

        // ChangeHat and ChangeScarf search below these, so they must be found anew for each body.
        headParentGo = playerGo.FindDescendant("head");
        scarfParentGo = playerGo.FindDescendant("scarf");
    }

    public void ChangeHat()
    {
        if (!TakeWorn(GameManager.ClothType.Hat, ref currentHatNo))
            return;
        // At most one hat stays active, and number 0 switches off every one. A missing head or hat
        // is passed over.
        for (int i = 1; i <= HatCount; i++)
            headParentGo?.FindDescendant($"hat{i}")?.IsActive = i == currentHatNo;
    }

    public void ChangeScarf()
    {
        if (!TakeWorn(GameManager.ClothType.Scarf, ref currentScarfNo))
            return;
        for (int i = 1; i <= ScarfCount; i++)
        {
            // A scarf missing from this body is only logged, and the loop goes on to the others.
            if (scarfParentGo?.FindDescendant($"scarf{i}") is { } scarf)
                scarf.IsActive = i == currentScarfNo;
            else
                Log.Info($"scarfGo No.{i} Miss");
        }
    }

    public void ChangePet() => TakeWorn(GameManager.ClothType.idleAutoCollect, ref currentPetNo);

    /// <summary>
    /// Changing from body 2 to 3 with hat 5 kept shows why the numbers are reset: TakeWorn would
    /// compare 5 with 5 and leave the new body without its hat.
    /// </summary>
    public void OnClothChangeEvent()
    {
        // A new body brings its own hats and scarves.
        if (GameManager.Instance.GetCurrentItemNo(GameManager.ClothType.Body) != currentBodyNo)
            (currentBodyNo, currentHatNo, currentScarfNo, currentPetNo) = (NothingApplied, NothingApplied, NothingApplied, NoPet);
        Dress(withAni: true);
    }

    protected override void OnCreate()
    {
        player = Owner.Find<Player>();
        playerActor = Owner.Get<PlayerActor>();
        // The body already in place, which the first ChangeBody to find a difference destroys.
        playerGo = Owner.FindDescendant("player");
        Dress(withAni: false);
        GameManager.Instance.OnClothChangeEvent += OnClothChangeEvent;
    }

    protected override void OnDestroy() => GameManager.Instance?.OnClothChangeEvent -= OnClothChangeEvent;

    /// <returns>Whether the worn number differed from the applied one.</returns>
    private static bool TakeWorn(GameManager.ClothType kind, ref int applied)
    {
        int worn = GameManager.Instance.GetCurrentItemNo(kind);
        bool differs = worn != applied;
        // Updated before the caller acts, so asking again with the same number gives false.
        applied = worn;
        return differs;
    }

    private void Dress(bool withAni)
    {
        ChangeBody(withAni);
        ChangeHat();
        ChangeScarf();
        ChangePet();
    }
}
