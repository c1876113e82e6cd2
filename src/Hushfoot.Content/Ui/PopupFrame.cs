namespace Hushfoot.Content;

/// <summary>What the carded pop-ups share: dimmed screen, a window that pops in and out, and its video button.</summary>
internal static class PopupFrame
{
    /// <summary>The size of the reward cards that have a picture, a title and three buttons.</summary>
    public static readonly Vector2 CardSize = new(440, 470);

    /// <summary>The dimmed root and its carded window, by default slightly above the middle; returns the window to fill.</summary>
    public static SceneObject Build(SceneObject root, Clip popIn, Clip popOut, Vector2 size, float y = 20)
    {
        UiKit.Screenful(root);
        root.Add<AnimationEventCallback>();
        root.Add(new Animator(popIn, popOut));
        UiKit.ModalDimmer(root);

        var window = UiKit.Node(root, PanelClips.Window, new Vector2(0, y), size);
        UiKit.Panel(window, "Card", Vector2.Zero, size);
        return window;
    }

    /// <summary>The wide blue button that pays by watching a video, its mark at the left of the caption.</summary>
    public static Button VideoButton(SceneObject window, string name, string caption, float y)
    {
        var video = UiKit.Button(window, name, Tone.Blue, ButtonShape.Large, new Vector2(0, y), new Vector2(340, 72));
        UiKit.IconOn(video, "Video", "video", 44, new Vector2(-92, 0));
        UiKit.Caption(video, caption, TextStyle.On(Tone.Blue, 26), new Vector2(30, 0), 230);
        return video;
    }
}
