namespace Quillfable.Engine.Input;

public sealed class DeviceMotion
{
}
