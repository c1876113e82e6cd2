namespace Hushfoot.Game;

public static partial class KelUtils
{
    public static Canvas? RootCanvas => Scenes.Find("Canvas")?.Find<Canvas>();

    // The unsafe shares of the screen. "Top" is the side where y starts, which is the lower edge.
    public static float safeAreaLeft => Screen.SafeArea.X / Screen.Width;

    public static float safeAreaTop => Screen.SafeArea.Y / Screen.Height;

    public static float safeAreaRight => 1 - Screen.SafeArea.Max.X / Screen.Width;

    public static float safeAreaBottom => 1 - Screen.SafeArea.Max.Y / Screen.Height;

    /// <summary>Instantiates a template and fills its "@" labels; one with no text keeps its own.</summary>
    public static SceneObject? InstantiateDump(string path, SceneObject parent)
    {
        var instance = Instantiate(path, parent);
        LocaliseLabels(instance);
        return instance;
    }

    /// <summary>Answers the keys that the localisation table lacks.</summary>
    internal static List<string> LocaliseLabels(SceneObject? root)
    {
        var missing = new List<string>();
        foreach (var label in root?.FindAllInChildren<Label>() ?? [])
        {
            string key = label.Owner.Name;
            if (!key.StartsWith('@'))
                continue;
            if (StringTemplate.Tem(key) is { } row)
                label.Text = row.text;
            else
                missing.Add(key);
        }

        return missing;
    }
}
