using System.Collections.Immutable;

namespace DuskQuirion.Game;

/// <summary>
/// Chinese may end a line between any two characters, and so splits its words: 冷 at the end of one line and 却 at the start
/// of the next. The game's words are kept whole wherever they stand, joined for the line breaker when the table is read, so
/// that no translator has to type an invisible joiner. A word listed that happens to straddle two words does no harm: the
/// line only ends a character earlier.
/// </summary>
static class ChineseWords
{
    /// <summary>The terms of the game, and the words that its descriptions use most.</summary>
    static readonly ImmutableArray<string> Kept =
    [
        "一枚芯片", "无人机", "三连射", "生命", "敌人", "攻击", "芯片", "飞船", "首领", "击败", "伤害", "射速", "护盾", "恢复", "子弹", "获得",
        "受击", "武器", "几率", "速度", "选择", "飞行", "射击", "按住", "继续", "游戏", "金币", "翻倍", "命中", "造成", "方向",
        "开火", "屏幕", "释放", "导弹", "火箭", "切换", "一枚", "赏金", "购买", "无法", "进度", "充能", "提高", "酸液", "所有",
        "一次", "追踪", "拾取", "同时", "双击", "模式", "出击", "黑暗", "解锁", "装备", "仓库", "保留", "存档", "保存", "维修",
        "掉落", "引擎", "每次", "每项", "每颗", "爆炸", "最多", "结束", "腐蚀", "骰子", "致命", "抵挡", "环绕", "刀刃", "发射",
        "激光", "脉冲", "破片", "榴弹", "火焰", "机库", "黄昏", "黎明", "插槽", "销毁", "开始", "时间", "可以", "跳过", "船体",
        "装甲", "受到", "陨石", "备用", "电池", "加快", "周围", "冷却", "持续", "奖励", "击杀", "随机", "属性", "狩猎", "愉快",
        "准备", "就绪", "预付", "飞行员", "最大", "增加", "减少", "范围", "一架", "自爆", "吸血", "尾炮", "修复", "格挡",
    ];

    /// <summary>The text with each of its listed words held together.</summary>
    public static string Join(string text)
    {
        foreach (var word in Kept)
        {
            if (text.Contains(word, StringComparison.Ordinal))
                text = text.Replace(word, string.Join(LineBreaks.WordJoiner, word.AsEnumerable()), StringComparison.Ordinal);
        }
        return text;
    }
}
