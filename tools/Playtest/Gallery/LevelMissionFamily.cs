namespace Hushfoot.Playtest;

/// <summary>The banner of every kind of level mission, with the longest number that the tables give it.</summary>
internal sealed class LevelMissionFamily : GalleryFamily
{
    public override string Name => "mission";

    public override void Show(Gallery gallery)
    {
        // The day's gift would stand over the banner.
        using var game = gallery.Launch(new DriverOptions { Preferences = Gallery.GiftTaken });
        game.WaitForLevel();

        // A player first meets a mission in the third big level; the banner is the same on any level.
        foreach (var kind in Enum.GetValues<LevelMissionManager.MissionType>().Skip(1))
        {
            Scenes.Find("Canvas/LevelMission")?.Destroy();
            LevelMissionManager.Instance.LoadMission($"{kind},>=,25");
            game.Wait(0.6);
            gallery.Shot(game, kind.ToString());
        }

        LevelMissionManager.Instance.ResetMission();
    }
}
