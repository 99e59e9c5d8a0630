using Quillfable.Game.Game;

namespace Quillfable.Game.Levels;

/// <summary>
/// Drop the first three skills on the fourth to unlock the fifth, then tap the fifth ten times to
/// bring the health to zero. Any other drop sends the skill back and costs a heart, and so does a tap
/// on anything but the fifth skill.
/// </summary>
public sealed class Level_61 : BaseLevel
{
    public const string FinalSkillName = "技能5";
    private static readonly string[] DroppableNames = ["技能1", "技能2", "技能3"];
    private const float FingerDepth = 5f;
    private const int HitDamage = 10000;
    private const float ColourLossPerDrop = 0.3f;

    public GameObject? jineng1;
    public GameObject? jineng2;
    public GameObject? jineng3;
    public Collider2D? jineng4;
    public GameObject? jineng5;
    public TextMesh? xueliangWenzi;

    private readonly List<GameObject> jinengs = new();
    private int currentXuliang = 100000;

    protected override void Start()
    {
        base.Start();
        showXuliang();
        foreach (var skill in new[] { jineng1, jineng2, jineng3 })
            if (skill is not null) jinengs.Add(skill);
    }

    public override void onDrag(GameObject obj, Finger finger)
    {
        if (jineng4 is not null && Array.IndexOf(DroppableNames, obj.Name) >= 0
            && jineng4.Bounds.Contains(finger.GetWorldPosition(FingerDepth, mainCamera)))
        {
            jinengs.Remove(obj);
            obj.SetActive(false);
            if (jineng4.GetComponent<SpriteRenderer>() is { } target)
            {
                var c = target.Color;
                target.Color = new Color(c.R, c.G - ColourLossPerDrop, c.B - ColourLossPerDrop, c.A);
            }
            if (jinengs.Count == 0)
            {
                jineng4.GameObject.SetActive(false);
                jineng5?.SetActive(true);
            }
            return;
        }
        SlideBack(obj);
        AnswerError(1);
    }

    public override void onTap(GameObject obj, Finger finger)
    {
        if (obj.Name != FinalSkillName)
        {
            AnswerError(1);
            return;
        }
        if (currentXuliang <= 0) return;
        currentXuliang -= HitDamage;
        showXuliang();
        if (currentXuliang <= 0) AnswerCorrect();
    }

    private void showXuliang()
    {
        if (xueliangWenzi is not null) xueliangWenzi.Text = currentXuliang.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
