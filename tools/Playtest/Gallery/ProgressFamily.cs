namespace Hushfoot.Playtest;

/// <summary>The login gift on its first day, with a missed day and once taken; the missions and their notice; and the settings.</summary>
internal sealed class ProgressFamily : GalleryFamily
{
    public override string Name => "progress";

    public override void Show(Gallery gallery)
    {
        using (var game = gallery.Launch())
        {
            game.WaitUntil(() => game.CanTap("getX2"));
            game.Wait(0.5);
            gallery.Shot(game, "daily-first");
        }

        // The ninth play day, with the eighth missed: its tile offers the gift for a video.
        var missed = new Dictionary<string, object> { ["TotalPlayDay"] = 8, ["installDate"] = "2026-12-20", ["2027-01-03"] = 1 };
        for (int day = 1; day <= 7; day++)
            missed["getDayBonus" + day] = 1;
        using (var game = gallery.Launch(new DriverOptions { Preferences = missed }))
        {
            game.WaitUntil(() => game.CanTap("getX2"));
            game.Wait(0.5);
            gallery.Shot(game, "daily-missed");

            // The video that brings the missed day back also meets the daily video mission.
            game.Tap("reget");
            game.WaitUntil(() => game.Host.IsShowingVideo);
            game.Wait(3.5);
            game.TryTap("CloseVideo");
            game.WaitUntil(() => game.CanTap("GetMissionPopup/Open"));
            game.Wait(0.4);
            gallery.Shot(game, "mission-notice");
            game.Tap("getX2");
            game.Wait(2);

            game.Tap("settingBtn");
            game.Wait(0.6);
            gallery.Shot(game, "settings");
            game.Tap("Close");
            game.Wait(0.5);
        }

        // Past midnight with no new launch: the gift is taken, and the panel offers only its way out.
        var taken = new Dictionary<string, object> { ["TotalPlayDay"] = 1, ["installDate"] = "2027-01-04", ["2027-01-04"] = 1, ["getDayBonus1"] = 1 };
        using (var game = gallery.Launch(new DriverOptions { Preferences = taken }))
        {
            game.WaitUntil(() => game.CanTap("close"));
            game.Wait(0.5);
            gallery.Shot(game, "daily-taken");
        }

        // An explorer past the first goal, and a claimed first step of the collector.
        var progress = new Dictionary<string, object>
        {
            ["dayBouns2027-01-04"] = 1,
            ["ACHIEVEM_2:1"] = 7,
            ["ACHIEVEM_2:1_level"] = 1,
            ["ACHIEVEM_3:1"] = 2,
            ["ACHIEVEM_3:1_level"] = 1,
            ["ACHIEVEM_6:1"] = 12,
            ["ACHIEVEM_6:1_level"] = 2,
        };
        using (var game = gallery.Launch(new DriverOptions { Preferences = progress }))
        {
            game.Wait(3);
            game.Tap("Missions");
            game.Wait(0.6);
            gallery.Shot(game, "missions-daily");
            game.Tap("achievement");
            game.Wait(0.3);
            gallery.Shot(game, "missions-achievements");
        }

        // A claim that meets an achievement: its notice slides down over the open panel, and must leave the way out free.
        var claim = new Dictionary<string, object> { ["dayBouns2027-01-04"] = 1, ["2027-01-04"] = 1, ["DAILYM_daily2"] = 1, ["ACHIEVEM_6:1"] = 9 };
        using (var game = gallery.Launch(new DriverOptions { Preferences = claim }))
        {
            game.Wait(3);
            game.Tap("Missions");
            game.Wait(0.6);
            game.Tap("Get");
            game.WaitUntil(() => Scenes.FindAll<GetMissionPop>().Count > 0);
            game.Wait(0.5);
            gallery.Shot(game, "mission-over-panel");
            var close = Scenes.FindAll<MissionPanel>().Single().Owner.GetDescendant("Close");
            foreach (string fault in Spacing.Faults(Scenes.FindAll<GetMissionPop>()[0].Owner, close))
                gallery.Fault("mission-over-panel", fault);
        }
    }
}
