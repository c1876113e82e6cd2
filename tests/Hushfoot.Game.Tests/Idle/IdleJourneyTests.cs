/*
 * Plays the idle island from the outside, from its locked button on the start screen to visits,
 * time away, upgrades, pigs and chip showers. Driver runs the game, IdleVisit.Enter goes from the
 * start screen into the island, and the tests then tap, drag, wait or move the clock. Results are
 * read from the scene objects, from Preferences and from IdleManager.Instance, which is fetched
 * again after a restart. Waiting matters throughout, because much of what is checked happens over
 * several frames.
 */
namespace Hushfoot.Game.Tests;

public sealed class IdleJourneyTests
{
    /// <summary>
    /// Builds a save in which the island is open, as big level 3 is passed. The extra values are
    /// written last, so they can replace the defaults, as the collector purchase does with big
    /// level 12.
    /// </summary>
    private static DriverOptions Unlocked(params (string Key, object Value)[] extra)
    {
        var options = new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["CurrentShowBigLevel"] = 4 } };
        foreach (var (key, value) in extra)
            options.Preferences[key] = value;
        return options;
    }

    [Fact]
    public void TheIslandStaysLockedUntilBigLevelThreeIsPassed()
    {
        // Being on big level 3 is not enough: the lock opens when the shown level reaches 4.
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["CurrentShowBigLevel"] = 3 } });
        game.WaitForLevel();
        Assert.True(Scenes.Get("IdleBtn/unlock/Lock").IsActiveInHierarchy);
        Assert.Equal("Level 3", game.State().TextOf("IdleBtn/unlock/@ui:lock"));
        game.Tap("IdleBtn/unlock");
        game.Wait(1);
        Assert.NotEqual(IdleScene.SceneName, Scenes.ActiveName);
        Assert.Contains("Clear level 3 to open your island", game.State().Texts.Values);
        // The tap on the lock must show only the hint and must not record the island as unlocked.
        Assert.Equal(0, Preferences.GetInt(IdleManager.SceneUnlockKey));
    }

    [Fact]
    public void TheLockSpringsOpenOnceAndTheFirstVisitIsCountedApart()
    {
        var phone = new VideoPhone();
        using var game = new Driver(Unlocked() with { Host = phone });
        game.WaitForLevel();
        Assert.Equal(1, Preferences.GetInt(IdleManager.SceneUnlockKey));
        Assert.Contains("New! Your island is open", game.State().Texts.Values);
        Assert.True(Scenes.Get("IdleBtn/new").IsActiveInHierarchy);
        // The opened lock stays for its animation and is then removed, not merely hidden, so Find
        // returns null.
        game.Wait(1);
        Assert.Null(Scenes.Find("IdleBtn/unlock"));

        // The level has been waited for already, so the helper is told not to do so again.
        IdleVisit.Enter(game, waitForLevel: false);
        // Only the first word of a report is its name. The first visit sends both names, in this
        // order; the comparison ignores case because one has "In" and the other "in".
        Assert.Equal(["firstInIdle", "inIdle"], phone.Reports.Select(report => report.Split(' ')[0]).Where(name => name.EndsWith("InIdle", StringComparison.OrdinalIgnoreCase)));
        // The default is 1, so reading 0 proves that the visit wrote the key.
        Assert.Equal(0, Preferences.GetInt(IdleSceneBtn.FirstVisitKey, 1));
    }

    [Fact]
    public void TheLockSpringsOpenOnTheStartScreenRightAfterBigLevelThree()
    {
        using var game = new Driver(new DriverOptions { Preferences = { [Saves.GiftTaken] = 1, ["CurrentShowBigLevel"] = 3, ["CurrentBigLevel"] = 3 } });
        // All sub-levels must be won, since only the last one completes the big level.
        for (int subLevel = 1; subLevel <= LevelManager.SubLevelCount; subLevel++)
        {
            game.WaitForLevel();
            game.Play();
        }

        // The level's reward, its gift and the wardrobe showing the gift off stand between the win and the next start screen.
        Assert.Equal(0, Preferences.GetInt(IdleManager.SceneUnlockKey));
        // Allows up to 30 seconds in steps of half a second for the cards to be closed, and ends
        // as soon as the island button can be tapped.
        for (int tries = 0; tries < 60 && !game.CanTap("IdleBtn"); tries++)
        {
            // The || stops at the first tap that succeeds, so one round closes at most one card
            // and the wait lets the next appear.
            _ = game.TryTap(GiftCard.CloseButton) || game.TryTap("GetCoin/No") || game.TryTap("StorePanel/Close");
            game.Wait(0.5);
        }

        Assert.Equal(("4_1", 1), (LevelManager.Instance.GetCurrentShowLevel(), Preferences.GetInt(IdleManager.SceneUnlockKey)));
        IdleVisit.Enter(game);
    }

    [Fact]
    public void WalkingOverChipsPaysThemAndTheGroundFillsAgain()
    {
        using var game = new Driver(Unlocked());
        IdleVisit.Enter(game);
        double before = IdleManager.Instance.GetTotalMoney();
        game.Drag(120, 0, 1.5);
        game.Wait(1);
        Assert.True(IdleManager.Instance.GetTotalMoney() > before);
        // Gives the emptied places time to receive new chips before the list of used ones is
        // checked.
        game.Wait(3);
        Assert.True(IdleManager.Instance.useGroundList.Count > 0);
        Assert.Equal(1, Preferences.GetInt(IdleManager.SceneUnlockKey));

        double earned = IdleManager.Instance.GetTotalMoney();
        game.Tap("StartGameBtn/Start");
        game.WaitForLevel();
        Assert.Equal(StartGameBtn.LevelSceneName, Scenes.ActiveName);
        Assert.False(IdleManager.Instance.IsInIdleScene);
        // Leaving the island must neither lose nor add money, so the total is compared exactly.
        Assert.Equal(earned, IdleManager.Instance.GetTotalMoney());

        // The level's start screen after the visit leads back again.
        IdleVisit.Enter(game, waitForLevel: false);
        Assert.True(IdleManager.Instance.IsInIdleScene);
    }

    [Fact]
    public void ACollectorPicksChipsUpByItself()
    {
        using var game = new Driver(Unlocked(("Idle_StageLevel", 9), ("Idle_AutoCollectLevel1", 5)));
        IdleVisit.Enter(game);
        double before = IdleManager.Instance.GetTotalMoney();
        // The hero is not moved in these 20 seconds, so the gain has to come without walking.
        game.Wait(20);
        Assert.True(IdleManager.Instance.GetTotalMoney() > before);
    }

    [Fact]
    public void TwoHoursAwayPayWhatTheFormulaSaysAndKeepEverything()
    {
        using var game = new Driver(Unlocked(("Idle_StageLevel", 4), ("Idle_CreateTimeLevel", 3), ("Idle_OfflineLevel", 5)));
        IdleVisit.Enter(game);
        game.Wait(2);
        double kept = IdleManager.Instance.GetTotalMoney();
        float rate = 1 / IdleCreateTimeTemplate.Tem("3")!.time;
        // Seconds away times chips per second times the share paid offline; the rate is one chip
        // per creation time, taken from the rows matching the saved levels.
        double expected = 7200 * rate * IdleOfflineTemplate.Tem("5")!.ratio;

        // The machine slept over the island: its pop-up pays once, however fast it is tapped.
        game.Clock(7200);
        game.TapWhenReady("OfflineLayer/Window/Close", 5);
        // TryTap may find the button gone, so a second tap is allowed to fail but must not pay
        // again.
        game.TryTap("OfflineLayer/Window/Close");
        game.Wait(0.5);
        double paid = IdleManager.Instance.GetTotalMoney();
        // One percent covers timing; the extra 20 above leaves room for coins earned besides the
        // offline pay.
        Assert.InRange(paid - kept, expected * 0.99, expected * 1.01 + 20);

        game.Restart();
        game.WaitForLevel();
        Assert.Equal(4, IdleManager.Instance.skillStageLevel);
        // The lower bound shows that nothing was lost in the restart, the upper one that the two
        // hours were not paid twice.
        Assert.InRange(IdleManager.Instance.GetTotalMoney(), paid, paid + 20);
    }

    [Fact]
    public void TimeAwayCountsOnceAfterACrashAndNotAtAllWhenTheClockGoesBack()
    {
        using var game = new Driver(Unlocked(("IdleSceneUnlock", 1)));
        game.WaitForLevel();
        game.Wait(6);
        game.Clock(3600);
        game.Restart();
        game.WaitForLevel();
        // Reads the amount waiting to be paid out, which no test step collects here, so it would
        // grow if the hour were booked again.
        double booked = Booked();
        Assert.True(booked > 0);

        // Relaunching books only the moment between the two runs, never the hour again.
        game.Restart();
        game.WaitForLevel();
        Assert.InRange(Booked(), booked, booked * 1.01);

        // Goes back further than the hour gained, so the clock now stands before the last run.
        // That span must add nothing and take nothing away.
        game.Clock(-7200);
        game.Restart();
        game.WaitForLevel();
        Assert.InRange(Booked(), booked, booked * 1.01);
    }

    /// <summary>
    /// The amount is stored as text, so it is parsed with the invariant culture; a missing key
    /// counts as 0.
    /// </summary>
    private static double Booked() => double.Parse(Preferences.GetString(IdleManager.MoneyOfflineKey, "0"), CultureInfo.InvariantCulture);

    /// <summary>
    /// Cell 1 is the centre, cells 2 to 9 form the first ring and 10 to 25 the second, so ring n
    /// ends at (2n + 1) squared. 1682 is one past 41 squared, beyond the last ring, and falls back
    /// to the centre.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0f, 0f })]
    [InlineData(2, new[] { 1f, 0f })]
    [InlineData(9, new[] { 1f, 1f })]
    [InlineData(10, new[] { 2f, 1f })]
    [InlineData(25, new[] { 2f, 2f })]
    [InlineData(26, new[] { 3f, 2f })]
    [InlineData(1682, new[] { 0f, 0f })]
    public void TheSpiralWalksRingByRing(int cell, float[] expected) =>
        Assert.Equal(new Vector3(expected[0], 0, expected[1]), IdleScene.GetPosByIndex(cell));

    [Fact]
    public void AStageUpgradeRaisesOneCellAndMovesTheFence()
    {
        using var game = new Driver(Unlocked());
        IdleVisit.Enter(game);
        var scene = Scenes.Get("IdleScene").Get<IdleScene>();
        // The rectangle runs between cell centres: three cells in a row, from -1 to 1, measure 2.
        Assert.Equal(new Rect(-1, -1, 2, 2), scene.mGroundRect);
        Assert.Equal(16, Walls());

        IdleManager.Instance.UpgradeSkill(IdleManager.IdleSkillType.StageLevel, 0);
        game.Wait(1);
        Assert.Equal(new Rect(-1, -1, 3, 2), scene.mGroundRect);
        // The counts fit a border one cell wide around the rectangle, plus any gap inside it: 5 x
        // 5 less 9 cells is 16, and 6 x 5 less 10 cells is 20.
        Assert.Equal(20, Walls());
        Assert.Equal(10, IdleManager.Instance.allGroundPos.Count);
        // A cell number stands in the lists once per chip place, and a place is either empty or
        // used. The new cell's three places must therefore add up across both lists.
        Assert.Equal(3, IdleManager.Instance.emptyGroundList.Count(cell => cell == 10) + IdleManager.Instance.useGroundList.Count(cell => cell == 10));

        static int Walls() => Scenes.Get("IdleScene/Game/Rotate/Current/Static").Children.Count(child => child.Name == "IdleGroundLongEdge");
    }

    [Fact]
    public void ACollectorBoughtInTheSceneJoinsAtOnce()
    {
        // Big level 12 opens two collectors, so the second can be bought.
        using var game = new Driver(Unlocked(("CurrentShowBigLevel", 12)));
        IdleVisit.Enter(game);
        // An unlocked collector has no object in the scene until it is bought.
        Assert.Null(Scenes.Find(IdleAutoCollector.ObjectName(2)));
        IdleManager.Instance.UpgradeSkill(IdleManager.IdleSkillType.AutoCollectLevel, 2);
        game.Wait(0.1);
        Assert.NotNull(Scenes.Find(IdleAutoCollector.ObjectName(2)));
        Assert.Equal(1, IdleManager.Instance.GetAutoCollectorLevel(2));
    }

    [Fact]
    public void ACaughtPigStoresABoxAndTheNextOneWaitsLonger()
    {
        using var game = new Driver(Unlocked());
        IdleVisit.Enter(game);
        var scene = Scenes.Get("IdleScene").Get<IdleScene>();
        // A pig appears on a timer and cannot be caught at once, so the test waits for both.
        game.WaitUntil(() => Scenes.Find("pig")?.Find<IdlePigBox>() is { canCollect: true }, 40);

        var hero = Scenes.Get("IdleScene/Player");
        var centre = game.FreePoint();
        game.Press(centre);
        // Steers again every 0.1 seconds, for at most 60 seconds, because the pig moves while it
        // is chased.
        for (int step = 0; step < 600 && IdleManager.Instance.GetBoxCount() == 0; step++)
        {
            if (Scenes.Find("pig") is not { } pig)
                break;
            var toward = pig.Position - hero.Position;
            // The ground's X and Z become the stick's X and Y. The small offset keeps Normalize
            // from dividing by zero when hero and pig stand on the same spot.
            var stick = Vector2.Normalize(new Vector2(toward.X, toward.Z) + new Vector2(1e-3f));
            game.Move(centre + stick * 120);
            game.Wait(0.1);
        }

        game.Release();
        Assert.Equal(1, IdleManager.Instance.GetBoxCount());
        Assert.True(IdleManager.Instance.GetBoxMoney(1) > 0);
        Assert.False(scene.isPigBoxShow);
        // The wait for the next pig is set anew by the catch, to at most 45 seconds.
        Assert.InRange(scene.NextPigBoxTime, 40, 45);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AFleeingPigTurnsAtTheFenceInsteadOfWalkingThroughIt(int seed)
    {
        // Thirteen cells leave a row of gaps inside the island, fenced off; the hero paces the far side, so the pigs flee
        // towards those fences again and again.
        using var game = new Driver(IdleVisit.WithChips(8, (IdleManager.StageLevelKey, 5)) with { Seed = seed });
        IdleVisit.Enter(game);
        var fences = Scenes.Get("IdleScene").FindAllInChildren<BoxCollider>().Where(box => box.Owner.Tag == Tags.Wall).Select(box => box.Owner.Position).ToList();
        // Tells how far a point lies inside the nearest fence, taken as a square of side 1:
        // positive inside, negative outside. At 0.8 from the centre along X and 0 along Z it is
        // min(-0.3, 0.5) = -0.3. The largest value over all fences is the one that matters.
        float Depth(Vector3 at) => fences.Max(fence => Math.Min(0.5f - Math.Abs(at.X - fence.X), 0.5f - Math.Abs(at.Z - fence.Z)));

        var centre = game.FreePoint();
        game.Press(centre);
        Pull(new Vector2(0, 120));
        game.Wait(1.5);
        float deepest = float.MinValue;
        bool wasFleeing = false, startedClear = false;
        // Watches 90 seconds at 60 frames a second, looking at every frame so that a short step
        // into a fence is not missed.
        for (int frame = 0; frame < 60 * 90; frame++)
        {
            // Turns the hero every 1.5 seconds between right and left, while the steady 40 upwards
            // keeps it on the far side.
            if (frame % 90 == 0)
                Pull(new Vector2(frame / 90 % 2 == 0 ? 120 : -120, 40));
            game.Step();
            if (Scenes.Find("pig")?.Find<IdlePigBox>() is not { canCollect: true } pig)
                continue;
            bool fleeing = pig.status == IdlePigBox.PigBoxStatus.IdleEscape;
            float depth = Depth(pig.Owner.Position);
            // Decided once, in the frame the flight begins. A pig that starts close to a fence
            // would say nothing about turning in time, so only flights from more than half a unit
            // away are measured.
            if (fleeing && !wasFleeing)
                startedClear = depth < -0.5f;
            if (fleeing && startedClear)
                deepest = Math.Max(deepest, depth);
            wasFleeing = fleeing;
        }

        game.Release();
        // The upper bound says no measured flight entered a fence. The lower one proves the test
        // saw something: without a flight that came near a fence, deepest would still be far below
        // -0.6.
        Assert.InRange(deepest, -0.6f, 0f);

        // A quick pull of the stick is spread over a few frames, as a thumb moves.
        void Pull(Vector2 stick)
        {
            for (int step = 1; step <= 6; step++)
            {
                // Moves to an absolute point, one sixth further per frame: a pull of 120 goes
                // through 20, 40, 60, 80 and 100.
                game.Move(centre + stick * step / 6);
                game.Step();
            }
        }
    }

    [Fact]
    public void ATappedShowerOfferRainsChipsThatCollectThemselvesOnAFullGround()
    {
        using var game = new Driver(Unlocked());
        IdleVisit.Enter(game);
        // The offer comes on a timer, so up to 50 seconds are allowed for it.
        game.WaitUntil(() => game.CanTap("Rain"), 50);
        double before = IdleManager.Instance.GetTotalMoney();
        game.Tap("Rain");
        game.Wait(0.5);
        game.Tap("RainLayer/Window/VideoGet");
        game.Wait(4.5);
        Assert.True(IdleManager.Instance.IsMeteorShowerNow());
        var scene = Scenes.Get("IdleScene").Get<IdleScene>();
        // Taking the offer restarts the countdown to the next one at the longer wait; up to a
        // second of it may have run already.
        Assert.InRange(scene.NextRainFlyTime, IdleScene.RAIN_AFTERVIDEO_WAIT_TIME - 1, IdleScene.RAIN_AFTERVIDEO_WAIT_TIME);

        // Nine cells hold 27 chips; the shower brings 54 and takes up old ones to make room.
        game.Wait(5);
        // Asks for at least 20 chips at two coins each, well below the 54 that fall, since not all
        // need be collected yet.
        Assert.True(IdleManager.Instance.GetTotalMoney() - before >= 2 * 20);
        // The shower must not add or lose places: used and empty ones still make 9 cells times 3.
        Assert.Equal(27, IdleManager.Instance.useGroundList.Count + IdleManager.Instance.emptyGroundList.Count);
    }

    [Fact]
    public void TheGroundShowsTheConstellationOfTheWornCompanion()
    {
        using var game = new Driver(Unlocked());
        IdleVisit.Enter(game);
        var ground = Scenes.Get("IdleScene/starInGround");
        // No wait follows, so the ground has to change within this call, showing the figure with
        // the item's number and hiding the others.
        GameManager.Instance.SetCurrentItemNo(GameManager.ClothType.idleAutoCollect, 5);
        Assert.Equal(["constellation5"], ground.Children.Where(child => child.IsActive).Select(child => child.Name));
        // -1 means that no companion is worn, and then no constellation may stay visible.
        GameManager.Instance.SetCurrentItemNo(GameManager.ClothType.idleAutoCollect, -1);
        Assert.DoesNotContain(ground.Children, child => child.IsActive);
    }
}
