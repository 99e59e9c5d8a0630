/*
 * Gives template tests a target with fields of many types, a property and hook methods of several
 * signatures. Awake copies what some fields hold at that moment, which shows whether template data
 * arrived before it ran. The hook methods only add a line to Calls, so a test can check which ran,
 * in what order and with what arguments.
 */
using System.Numerics;
using Quillfable.Engine.Templates;

namespace Quillfable.Engine.Tests.Templates.Components;

/// <summary>A level-script-like component carrying one member of each kind template data can set.</summary>
public sealed class FixtureLevel : Behaviour
{
    public string tipMsg = "";
    public string finishedMsg = "";
    public GameObject[] batterys = [];
    public FixturePinch[] leafs = [];
    public GameObject? needRemoveObj;
    public Transform? anchor;
    public Vector2 rightPos;
    public Vector3 offset;
    public List<int> counts = new();
    public FixtureMood mood;
    public Color tint;
    public float speed;
    public int hits;
    public bool flag;
    public Template? prefab;
    public FixtureState[] states = [];

    public int Lives { get; set; }

    public readonly List<string> Calls = new();

    /// <summary>
    /// −1 means Awake has not run, which differs from 0 for an empty array.
    /// </summary>
    public int AwakeSawBatteries { get; private set; } = -1;
    public string AwakeSawTip { get; private set; } = "";
    public bool AwakeSawNeedRemove { get; private set; }

    protected internal override void Awake()
    {
        AwakeSawBatteries = batterys.Length;
        AwakeSawTip = tipMsg;
        AwakeSawNeedRemove = needRemoveObj is not null;
    }

    public void onTap(GameObject obj, FixtureFinger finger) => Calls.Add($"onTap {obj.Name} {finger.Index}");

    public void onPing() => Calls.Add("onPing");

    public void onWrong(GameObject obj) => Calls.Add($"onWrong {obj.Name}");

    /// <summary>
    /// Its parameters are plain objects, looser than the types an event passes.
    /// </summary>
    public void onLoose(object obj, object finger) => Calls.Add("onLoose");
}
