namespace Quillfable.Game.Autoplay;

/// <summary>
/// What the bot's moves act through: fingers on the screen (engine screen points, pixels from the
/// bottom-left), the phone held in a pose, and typing. Headless, <see cref="Hand"/> hands all of it to
/// the engine directly; a window can instead send it as the window's own input events, so the bot
/// plays through the same path as a player.
/// </summary>
public interface IPlayerHand
{
    bool IsDown(int id = 0);

    int DownCount { get; }

    void Down(Vector2 screen, int id = 0);

    void Move(Vector2 screen, int id = 0);

    void Up(int id = 0);

    void UpAll();

    /// <summary>
    /// Holds the phone in a pose (g along its axes) from the coming frame on, shaken hard when
    /// <paramref name="shakeStrength"/> is above zero, until the next call; upright lets go.
    /// </summary>
    void HoldPhone(Vector3 pose, float shakeStrength = 0f);

    /// <summary>Types on the keyboard: the text goes to the focused input field.</summary>
    void Type(string text);

    /// <summary>Hands this frame's fingers and pose on; call once before each frame.</summary>
    void BeforeFrame();
}
