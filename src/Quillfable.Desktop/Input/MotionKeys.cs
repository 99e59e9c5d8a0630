namespace Quillfable.Desktop.Input;

/// <summary>The keys that move the simulated phone, as held in one frame.</summary>
public readonly record struct MotionKeys(
    bool Left = false,
    bool Right = false,
    bool Up = false,
    bool Down = false,
    bool Shake = false,
    bool UpsideDown = false,
    bool FaceDown = false);
