using System.Collections;

namespace Quillfable.Engine.Templates.Values;

/// <summary>An array or list; each copy gets its own, so one copy's changes never reach another.</summary>
internal sealed class SequenceValue(Type collectionType, Type elementType, ITemplateValue[] items) : ITemplateValue
{
    public object? Produce(InstanceScope scope)
    {
        if (collectionType.IsArray)
        {
            var array = Array.CreateInstance(elementType, items.Length);
            for (int i = 0; i < items.Length; i++) array.SetValue(items[i].Produce(scope), i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(collectionType)!;
        foreach (var item in items) list.Add(item.Produce(scope));
        return list;
    }
}
