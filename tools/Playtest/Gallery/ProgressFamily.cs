namespace Hushfoot.Playtest;

/// <summary>The login gift on its first day, with a missed day, and once taken; the missions, their notice, and the settings.</summary>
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
            game.Tap("getX2");
            game.Wait(2);

            // Past midnight with no new launch, the next level brings the panel back with its gift taken.
            game.Clock(12 * 3600);
            game.Tap("settingBtn");
            game.Wait(0.6);
            gallery.Shot(game, "settings");
        }

        using (var game = gallery.Launch(new DriverOptions { Preferences = new() { ["dayBouns2027-01-04"] = 1 } }))
        {
            game.Wait(3);
            game.Tap("Missions");
            game.Wait(0.6);
            gallery.Shot(game, "missions-daily");
            game.Tap("achievement");
            game.Wait(0.3);
            gallery.Shot(game, "missions-achievements");
        }
    }
}
