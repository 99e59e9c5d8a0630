/*
 * Holds an audio clip reference for template data to fill.
 */
using Quillfable.Engine.Services;

namespace Quillfable.Engine.Tests.Templates.Components;

public sealed class FixtureSound : Behaviour
{
    public AudioClip? clip;
}
