/*
 * Moves one sub level out and the other in, and sways a finished one. LevelOutAndIn keeps "Next"
 * off to the side while the old pieces have time to leave, then centres it and has AniLevelIn play
 * the arrival. AniLevelOut is a separate call that removes the old pieces. Both work on
 * allTransList, so the incoming pieces must be in it before the arrival. The containers are looked
 * up by name, so SwapContainers must run before the next change.
 */
namespace Hushfoot.Game;

// Two sub levels change places in two containers: "Current" holds the one in play, and the other is built in "Next".
public sealed partial class LevelManager
{
    private const float BriefPause = 0.501f;
    /// <summary>
    /// Outlasts the arrivals in TransitionStyles: a move takes 1 s, and a growing piece waits up to
    /// 0.5 s and then grows for 0.5 s.
    /// </summary>
    private const float ArrivalWait = 1.1f;
    private const string SwayId = "SceneRotate";
    private static readonly Vector3 Wings = new(-20, 0, 0);

    /// <summary>The style of the next change of sub level.</summary>
    public int currentAniNo = 1;

    /// <summary>
    /// Looked up at each use, because the hub outlives the scene and a stored object would go stale
    /// after a reload.
    /// </summary>
    private static SceneObject Turntable => Scenes.Get("GameScene/Game/Rotate");

    /// <summary>Everything but the player, who has entrances and exits of its own.</summary>
    private List<SceneObject> Pieces => allTransList.FindAll(piece => piece.IsAlive() && !IsPlayer(piece));

    public void SetCutAniNo() => currentAniNo = PithUtils.RandomIntNotRepeat(1, TransitionStyles.Count, [currentAniNo]);

    public void LevelInOnly(bool isAni, LevelFinishCallback? callback)
    {
        Turntable.GetChild("Next").LocalPosition = Vector3.Zero;
        // Even without animation the callback waits about a frame, whereas LevelOutAndIn then
        // calls it before returning.
        After(isAni ? BriefPause : Time.UnscaledDeltaTime, () => callback?.Invoke());
    }

    public void LevelOutAndIn(bool isAni, LevelFinishCallback? callback)
    {
        var (next, current) = (Turntable.GetChild("Next"), Turntable.GetChild("Current"));
        if (!isAni)
        {
            next.LocalPosition = Vector3.Zero;
            Finish();
            return;
        }

        next.LocalPosition = Wings;
        // "Next" arrives at 0.75 s; Finish runs 1.1 s later, at 1.85 s, and moves the old
        // container to x = 20.
        After(TransitionStyles.LeaveSeconds, Arrive).AppendInterval(ArrivalWait).OnComplete(Finish);

        void Arrive()
        {
            next.LocalPosition = Vector3.Zero;
            AniLevelIn(currentAniNo);
        }

        void Finish()
        {
            current.LocalPosition = -Wings;
            callback?.Invoke();
        }
    }

    /// <summary>Animates the level's objects away and destroys them.</summary>
    public void AniLevelOut(int no)
    {
        Log.Info($"AniLevelOut{no}");
        if (currentWaterGo.IsAlive())
            currentWaterGo.Destroy();
        currentWaterGo = null;
        if (!TransitionStyles.Exists(no))
            return;

        // Pieces leaves the player out, so it is removed here, once the slowest piece has had time
        // to go: 1 s for a shrink, 0.75 s otherwise.
        allTransList.Find(piece => piece.IsAlive() && IsPlayer(piece))?.DestroyAfter(TransitionStyles.LongestLeave(no));
        foreach (var (rank, piece) in Pieces.Index())
            TransitionStyles.Leave(no, piece, rank).OnComplete(piece.Destroy);
    }

    public void AniLevelIn(int no)
    {
        Log.Info($"AniLevelIn{no}");
        if (TransitionStyles.Exists(no))
        {
            foreach (var (rank, piece) in Pieces.Index())
                TransitionStyles.Arrive(no, piece, rank);
        }

        // Drawn only after the arrival has used the current number, so the new style applies to
        // the next change.
        SetCutAniNo();
    }

    /// <summary>Sways the finished level while it waits for a tap.</summary>
    public void SceneRotateAni()
    {
        SceneRotateStop();
        var sway = Tween.Sequence();
        // The heading runs from 0 to -5, to 5 and back to 0 in 24 s. The turns add up to zero, so
        // endless loops do not drift, and each has the same speed, 5 degrees in 6 s.
        foreach (var (degrees, seconds) in new[] { (-5, 6), (10, 12), (-5, 6) })
            sway.Append(Turntable.TweenRotateBy(new Vector3(0, degrees, 0), seconds).WithEase(Ease.Linear));
        sway.WithLoops(Tween.Forever).WithId(SwayId);
        Shake(frequency: 0.2f, amplitude: 0.5f);
    }

    public void SceneRotateStop()
    {
        // Killed before the heading is reset, or the sway would turn it away again.
        Tweens.Kill(SwayId);
        Turntable.Euler = Vector3.Zero;
        Shake(frequency: 0, amplitude: 0);
    }

    private static void Shake(float frequency, float amplitude)
    {
        var noise = NormalCamera().Get<VirtualCamera>().Noise;
        noise.FrequencyGain = frequency;
        noise.AmplitudeGain = amplitude;
    }

    private static bool IsPlayer(SceneObject piece) => piece.Get<ObjectBase>().objectType == ObjectBase.ObjectType.Player;

    /// <summary>A delay that ends with the level scene, although the hub does not.</summary>
    private static Sequence After(float seconds, Action call)
    {
        var sequence = Tween.After(seconds, call);
        sequence.OwnedBy(Turntable);
        return sequence;
    }

    private static void SwapContainers()
    {
        var (next, current) = (Turntable.GetChild("Next"), Turntable.GetChild("Current"));
        (next.Name, current.Name) = (current.Name, next.Name);
        // The variable still holds the old container, which is now named "Next" and waits at x =
        // -20.
        current.LocalPosition = Wings;
    }
}
