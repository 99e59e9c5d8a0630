/*
 * Reads an object plan's transform map into actions that set local values on a Transform when they
 * are run. Whether the plan is a user-interface object decides which keys are known, so a
 * misplaced key fails while parsing. Each value is compiled once, and its action carries only the
 * finished vector.
 */
using System.Numerics;
using YamlDotNet.RepresentationModel;

namespace Quillfable.Engine.Templates;

internal sealed partial class TemplateParser
{
    /// <summary>
    /// A key added to either list also needs its own arm in the switch below, whose last arm takes
    /// whatever is left as sizeDelta.
    /// </summary>
    private static readonly string[] WorldTransformKeys = ["position", "rotation", "scale"];
    private static readonly string[] UiTransformKeys = ["anchorMin", "anchorMax", "pivot", "anchoredPosition", "sizeDelta", "rotation", "scale"];

    /// <summary>Local values: position, rotation (Euler degrees), scale; for UI objects the rectangle's values instead of position.</summary>
    private void ParseTransform(ObjectPlan plan, YamlMappingNode map)
    {
        var known = plan.IsUi ? UiTransformKeys : WorldTransformKeys;
        foreach (var (key, keyNode, value) in YamlNodes.Entries(map, _file))
        {
            if (!known.Contains(key))
                throw _file.Error(keyNode, $"unknown transform key '{key}' for a {(plan.IsUi ? "user-interface" : "world")} object (known: {string.Join(", ", known)})");
            plan.TransformSettings.Add(key switch
            {
                "position" => Vector3Setting(value, key, (t, v) => t.LocalPosition = v),
                "rotation" => Vector3Setting(value, key, (t, v) => t.LocalEulerAngles = v),
                "scale" => Vector3Setting(value, key, (t, v) => t.LocalScale = v),
                "anchorMin" => RectSetting(value, key, (r, v) => r.AnchorMin = v),
                "anchorMax" => RectSetting(value, key, (r, v) => r.AnchorMax = v),
                "pivot" => RectSetting(value, key, (r, v) => r.Pivot = v),
                "anchoredPosition" => RectSetting(value, key, (r, v) => r.AnchoredPosition = v),
                _ => RectSetting(value, key, (r, v) => r.SizeDelta = v),
            });
        }
    }

    private Action<Transform> Vector3Setting(YamlNode node, string key, Action<Transform, Vector3> set)
    {
        // The casts hold because compiling a Vector3 either gives a non-null constant or throws; a
        // YAML null fails the check for a list of numbers.
        var v = (Vector3)((Values.ConstantValue)_values.Compile(node, typeof(Vector3), key)).Value!;
        return t => set(t, v);
    }

    /// <summary>
    /// The cast to RectTransform relies on the rectangle keys being let through only for
    /// user-interface plans.
    /// </summary>
    private Action<Transform> RectSetting(YamlNode node, string key, Action<RectTransform, Vector2> set)
    {
        var v = (Vector2)((Values.ConstantValue)_values.Compile(node, typeof(Vector2), key)).Value!;
        return t => set((RectTransform)t, v);
    }
}
