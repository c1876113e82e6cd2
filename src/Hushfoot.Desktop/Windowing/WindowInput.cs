using Raylib_cs;

namespace Hushfoot.Desktop;

/// <summary>Hands the mouse and the keyboard to the game. Call it once for each time that the window polls its events.</summary>
public sealed class WindowInput(GameWindow window, InputState input)
{
    private const uint TouchDownEvent = 15;

    private bool isMarked;
    private bool wasButtonDown;
    private bool isFingerDown;

    public void Forward()
    {
        ForwardMouse();
        ForwardKeys();
    }

    // raylib keeps no queue of clicks, so one that starts and ends between two pictures is lost. But it stores the button twice,
    // as mouse and as touch, and every real event overwrites both. While the button is up we mark the touch copy down: if the mark
    // is gone, a click came and went. The mark fools raylib's own queries, so nothing else may ask it about the left button.
    private void ForwardMouse()
    {
        bool isButtonDown = !Raylib.IsMouseButtonUp(MouseButton.Left);
        bool cameAndWent = isMarked && !Raylib.IsMouseButtonDown(MouseButton.Left);
        var position = window.ToScreenUnits(Raylib.GetMousePosition());

        // The bars beside the picture are not part of the phone.
        if ((cameAndWent || (isButtonDown && !wasButtonDown)) && new Rect(0, 0, Screen.Width, Screen.Height).Contains(position))
        {
            isFingerDown = true;
            input.PushPointer(position, isDown: true);
        }

        isFingerDown &= isButtonDown;
        input.PushPointer(position, isFingerDown);

        wasButtonDown = isButtonDown;
        isMarked = !isButtonDown;
        if (isMarked)
            Raylib.PlayAutomationEvent(new AutomationEvent { Type = TouchDownEvent });
    }

    // The queues see even the quickest stroke, which IsKeyPressed does not.
    private void ForwardKeys()
    {
        while (Raylib.GetKeyPressed() is var pressed and not 0)
        {
            if (KeyFor((KeyboardKey)pressed) is { } key)
                input.PushKey(key);
        }

        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            input.PushKey(InputKey.Backspace);
        while (Raylib.GetCharPressed() is var character and not 0)
            input.PushText(char.ConvertFromUtf32(character));
    }

    private static InputKey? KeyFor(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => InputKey.Escape,
        KeyboardKey.Backspace => InputKey.Backspace,
        KeyboardKey.Enter or KeyboardKey.KpEnter => InputKey.Enter,
        KeyboardKey.S => InputKey.S,
        KeyboardKey.F5 => InputKey.F5,
        KeyboardKey.F10 => InputKey.F10,
        KeyboardKey.Q => InputKey.Q,
        KeyboardKey.W => InputKey.W,
        KeyboardKey.E => InputKey.E,
        KeyboardKey.F1 => InputKey.F1,
        KeyboardKey.F4 => InputKey.F4,
        KeyboardKey.F6 => InputKey.F6,
        _ => null,
    };
}
