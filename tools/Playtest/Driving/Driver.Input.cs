namespace Hushfoot.Playtest;

// Points are in screen units, y up. Press, Move, Release, Type and Key let no time pass: the game sees them in its next frame.
public sealed partial class Driver
{
    private const int FramesOfADrag = 4;

    private Vector2 pointer;
    private bool isPointerDown;

    /// <summary>Presses and releases, in two frames, on the topmost active object of this name or path ending.</summary>
    /// <exception cref="PlaytestException">There is none, or something else would take the press.</exception>
    public void Tap(string name) =>
        Perform($"tap {name}", () => TapAt(View.Aim(name, out string fault) ?? throw new PlaytestException(fault)));

    /// <summary>Does nothing where <see cref="Tap"/> would fail.</summary>
    public bool TryTap(string name)
    {
        var point = View.Aim(name, out _);
        if (point is not null)
            Perform($"tap? {name}", () => TapAt(point.Value));
        return point is not null;
    }

    public bool CanTap(string name) => View.Aim(name, out _) is not null;

    /// <summary>The button of this name or path ending is on the screen and drawn grey, as one that would not answer.</summary>
    public bool LooksGreyed(string name) => View.LooksGreyed(name);

    /// <summary>Waits until a tap would reach the object, then taps it.</summary>
    public void TapWhenReady(string name, double seconds = 30)
    {
        WaitUntil(() => CanTap(name), seconds, $"\"{name}\" to take a tap");
        Tap(name);
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Step();
        Release();
        Step();
    }

    /// <summary>Presses on free screen, moves over a few frames, holds, and releases.</summary>
    public void Drag(float dx, float dy, double seconds) => Perform($"drag {dx} {dy} {seconds}", () =>
    {
        var start = FreePoint();
        Press(start);
        Step();
        for (int frame = 1; frame <= FramesOfADrag; frame++)
        {
            Move(start + new Vector2(dx, dy) * frame / FramesOfADrag);
            Step();
        }

        Wait(seconds);
        Release();
        Step();
    });

    /// <summary>A point near the middle of the screen where a press reaches no button.</summary>
    public Vector2 FreePoint() => View.FreePoint();

    public void Press(Vector2 point) => Perform($"press {point.X} {point.Y}", () => PushPointer(point, isDown: true));

    public void Move(Vector2 point) => Perform($"move {point.X} {point.Y}", () => PushPointer(point, isPointerDown));

    public void Release() => Perform("release", () => PushPointer(pointer, isDown: false));

    public void Type(string text) => Perform($"type {text}", () => Runtime.Input.PushText(text));

    public void Key(InputKey key) => Perform($"key {key}", () => Runtime.Input.PushKey(key));

    private void PushPointer(Vector2 point, bool isDown)
    {
        (pointer, isPointerDown) = (point, isDown);
        if (realMouse is not null)
            realMouse.Put(point, isDown);
        else
            Runtime.Input.PushPointer(point, isDown);
    }
}
