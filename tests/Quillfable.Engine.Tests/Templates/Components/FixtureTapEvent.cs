/*
 * Names a HookEvent passing an object and a finger, which FixtureTap raises.
 */
namespace Quillfable.Engine.Tests.Templates.Components;

public sealed class FixtureTapEvent : HookEvent<GameObject, FixtureFinger>;
