namespace Zenu.Driver;

/// <summary>
/// Where the driver's frames run and where its pointer goes. The plain surface is headless: a frame steps the world and the
/// pointer goes straight into its input queue, as the window's events would. A window's surface draws each frame and sends
/// the pointer through the display, so that the game meets it as a player's mouse.
/// </summary>
public class PlaySurface
{
    public static readonly PlaySurface Headless = new();

    public virtual void Frame(World world, float seconds) => world.Step(seconds);

    public virtual void Move(World world, Vector2 screenPoint) => world.Input.Move(screenPoint);

    public virtual void Press(World world) => world.Input.Press();

    public virtual void Release(World world) => world.Input.Release();

    public virtual void Wheel(World world, float notches) => world.Input.Wheel(notches);
}
