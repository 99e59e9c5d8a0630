/*
 * Maps a level number to one repeatable mistake, which LevelMistakeTests makes five times in a row
 * on the same running level. The keys also decide which levels that test runs, so a level without
 * an entry, such as 34 or 46, is not tested there.
 */
using static Quillfable.Game.Tests.Levels.LevelMistake;

namespace Quillfable.Game.Tests.Levels;

/// <summary>Per level, a move on a named object that costs a heart every time it is made.</summary>
public static class LevelMistakes
{
    /// <summary>
    /// The move must still cost a heart after earlier tries, so its object has to stay in place and
    /// tappable. A repeated level number would silently replace the earlier entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<int, LevelMistake> ByLevel = new Dictionary<int, LevelMistake>
    {
        [1] = Tap("卡片"), [2] = Tap("11"), [3] = Tap("闹钟"), [4] = Tap("房子"), [5] = Tap("D"),
        [6] = Tap("风扇"), [7] = Tap("宝宝"), [8] = Tap("木柴"), [9] = Tap("匚"), [10] = Tap("小树"),

        [21] = Tap("9"), [22] = Tap("保险箱"), [23] = Tap("鱼缸"), [24] = Tap("灯"), [25] = Tap("苹果"),
        [26] = Tap("鱼缸"), [27] = Tap("杯子"), [28] = Tap("绿车"), [29] = Tap("开关"), [30] = Tap("花盆"),

        [31] = Tap("小猪"), [32] = Tap("帽子"), [33] = Tap("锤子"), [35] = Tap("Λ"), [37] = Tap("台灯"),
        [39] = Tap("男孩"), [40] = Tap("打印键"),

        [41] = Tap("牛奶"), [42] = Tap("灯罩"), [43] = Tap("火"), [44] = Tap("垃圾桶"), [45] = Tap("微信图标"),
        [47] = Tap("葡萄"), [48] = Tap("按钮3"), [49] = Tap("气球1"), [50] = Tap("三条"),

        [51] = Tap("箱子1"), [52] = Tap("确定"), [53] = Drop("小猪"), [54] = Drop("台灯"), [55] = Tap("不倒翁"),
        [56] = Tap("小乌龟"), [57] = Tap("小狗"), [58] = Tap("文字这个五角星"), [59] = Tap("皮球"), [60] = Tap("石头"),

        [61] = Tap("大魔王"), [62] = Tap("停按钮背景"), [64] = Tap("火"), [65] = Tap("兔子2"),
        [66] = Tap("爷爷"), [69] = Tap("树"), [70] = Tap("土堆"),
    };
}
