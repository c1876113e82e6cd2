namespace Hushfoot.Playtest;

/// <summary>A thumb on the game's floating stick. Each call is for the coming frame.</summary>
internal sealed class Joystick(Driver game)
{
    /// <summary>The frames from the press until the hero moves: the stick is put down, and the thumb rests a frame.</summary>
    public const int FramesToStart = 2;

    private const float Radius = 150;

    private Vector2 centre;
    private int heldFrames;

    /// <param name="direction">A unit vector, y up the screen.</param>
    /// <param name="strength">0 to 1.</param>
    public void Push(Vector2 direction, float strength)
    {
        switch (heldFrames++)
        {
            case 0:
                centre = game.FreePoint();
                game.Press(centre);
                break;
            case 1:
                break;
            default:
                game.Move(centre + direction * Radius * strength);
                break;
        }
    }

    public void Release()
    {
        if (heldFrames > 0)
            game.Release();
        heldFrames = 0;
    }
}
