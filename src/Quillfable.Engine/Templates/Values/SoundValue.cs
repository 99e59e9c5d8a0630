namespace Quillfable.Engine.Templates.Values;

/// <summary>A sound by name: the clip the copying run's audio service holds under it.</summary>
internal sealed class SoundValue(string name) : ITemplateValue
{
    public object? Produce(InstanceScope scope) => Runtime.Current.Audio.Find(name);
}
