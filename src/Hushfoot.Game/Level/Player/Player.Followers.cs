using System.Runtime.InteropServices;

namespace Hushfoot.Game;

// The stars of a big level trail behind the hero along the way it has walked.
public sealed partial class Player
{
    /// <summary>The spacing between followers, in entries of the history.</summary>
    public const int separeteTime = 10;

    private const int InitialHistory = separeteTime * 30 + 1;
    private const float StillDistance = 1e-5f;
    private const float FollowerScale = 0.5f;
    private const float JoinSeconds = 0.5f;

    /// <summary>Where the hero has been, newest first.</summary>
    private readonly List<Vector3> m_followPos = new(InitialHistory + 1);

    private readonly List<SceneObject> m_followItems = [];
    private Vector3 prevPos;
    private Vector3 currentPos;

    /// <summary>From the store's opening until the camera has returned.</summary>
    private bool isShowCloth;

    public IReadOnlyList<SceneObject> Followers => m_followItems;

    /// <summary>Brings back the stars of the earlier sub levels.</summary>
    public void LoadItem()
    {
        if (IsDestroyed)
            return;
        for (int i = Hub.GetBigLevelGetCoin(); i > 0; i--)
            AddFollower(Owner.Position).LocalScale = new Vector3(FollowerScale);
        CollapseHistory(Owner.Position);
    }

    public void GetItem(Vector3 startPos)
    {
        Hub.AddBigLevelCoin(1);
        var item = AddFollower(m_followPos[Math.Min(m_followItems.Count * separeteTime, m_followPos.Count - 1)]);
        var follower = item.Parent!;
        int height = PithUtils.RandomInt(2, 4);
        item.Position = startPos;

        // The follower moves on while the star is in the air, so the arc is aimed anew in each frame.
        Tween.Value(0, 1, JoinSeconds, Fly).WithEase(Ease.Linear).OwnedBy(item);
        item.TweenScale(FollowerScale, JoinSeconds);
        if (PithUtils.CanClick("GetItemAnima", 0.3f))
            mAnimator?.SetTrigger("Get");

        void Fly(float t) => item.Position = Vector3.Lerp(startPos, follower.Position, t) + Vector3.UnitY * (height * 4 * t * (1 - t));
    }

    public void UpdateFollowTarget()
    {
        if (IsRealStart && Hub is { isDie: false, isSuccess: false, isSuccessOut: false } && !isShowCloth)
            TrailFollowers();
        else if (Hub is { isSuccess: true, isSuccessOut: false } && Hub.IsLastSubLevel())
            CircleExit();
    }

    public void ShowClothEvent()
    {
        isShowCloth = true;
        ShowInWardrobe(true);
    }

    public void HideClothEvent() => ShowInWardrobe(false);

    private void ResumeFollowers() => isShowCloth = false;

    private void ShowInWardrobe(bool isShown)
    {
        foreach (var follower in m_followItems)
            follower.IsActive = !isShown;
        mAnimator?.SetBool("Cloth", isShown);
    }

    private void StartHistory()
    {
        prevPos = currentPos = Owner.Position;
        m_followPos.AddRange(new Vector3[InitialHistory]);
    }

    private void CollapseHistory(Vector3 position) => CollectionsMarshal.AsSpan(m_followPos).Fill(position);

    /// <returns>The new follower's visible star.</returns>
    private SceneObject AddFollower(Vector3 position)
    {
        var follower = PithUtils.InstantiatePrefab("Entities/Prefabs/TargetFollow", Owner);
        follower.Position = position;
        follower.IsActive = !isShowCloth;
        m_followItems.Add(follower);
        return follower.GetDescendant("TargetFollowItem");
    }

    private void TrailFollowers()
    {
        currentPos = Owner.Position;
        if (Vector3.Distance(currentPos, prevPos) >= StillDistance)
        {
            if (m_followPos.Count > separeteTime * (m_followItems.Count + 1))
                m_followPos.RemoveAt(m_followPos.Count - 1);
            m_followPos.Insert(0, currentPos);
            prevPos = currentPos;
        }

        if (Hub.isTrans || IsInCannonShot)
            CollapseHistory(currentPos);
        for (int k = 1; k <= m_followItems.Count && k * separeteTime < m_followPos.Count; k++)
            m_followItems[k - 1].Position = m_followPos[k * separeteTime];
    }
}
