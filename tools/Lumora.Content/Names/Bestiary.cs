using static Lumora.Content.Element;
using static Lumora.Content.Family;

namespace Lumora.Content;

/// <summary>Who the monsters are. How strong they are is worked out from the curves.</summary>
public static partial class Bestiary
{
    /// <summary>The six dungeons, in the order of the World table's SecLine.</summary>
    public static readonly Lair[] Dungeons =
    [
        new("废丹堆成了山，吃它长大的都不太对劲。",
            [new("药渣蟾", Toad, Wood, "苦水"), new("醉丹蝠", Bat, Fire, "乱撞"), new("丹毒蛛", Spider, Demonic, "五色毒")],
            Elite: new("炸炉怨灵", Ghost, Fire, "再炸一炉"), Boss: new("百丹蟾王", Toad, Fire, "丹毒喷涌")),
        new("墓主好客，来了就别想走。",
            [new("陪葬陶俑", Puppet, Earth, "陶戈"), new("守棺蝎", Scorpion, Earth, "封喉尾"), new("执灯侍骨", Skeleton, Fire, "长明灯")],
            Elite: new("劝酒冢宰", Ghost, Demonic, "再饮一杯"), Boss: new("留客沙王", Skeleton, Earth, "黄沙闭户")),
        new("万柄残剑，各有各的不甘。",
            [new("锈剑游魂", Ghost, Metal, "残锋"), new("衔刃鸦", Bird, Metal, "掷刃"), new("磨剑猿", Ape, Earth, "偷学的剑招")],
            Elite: new("抱剑枯骨", Skeleton, Metal, "未出之剑"), Boss: new("万刃剑冢灵", Puppet, Metal, "万剑同悲")),
        new("潭里没有龙，只有想成龙的。",
            [new("望门鲤", Fish, Water, "跃撞"), new("生角蛇", Serpent, Water, "嫩角顶"), new("披鳞鼋", Turtle, Earth, "假龙威")],
            Elite: new("半化螭", Dragon, Wood, "半声龙吟"), Boss: new("千年不化蛟", Dragon, Water, "怨潮")),
        new("主人不在，看门的头朝下站了十万年。",
            [new("倒挂宫蝠", Bat, Demonic, "坠袭"), new("捧盘玉偶", Puppet, Earth, "摔盘"), new("御苑仙狐", Fox, Wood, "落花")],
            Elite: new("司阍金狮", Tiger, Metal, "闭门吼"), Boss: new("代掌宫灵", Ghost, Metal, "天地倒转")),
        new("连回声都死在这里。",
            [new("无声骨", Skeleton, Demonic, "默斩"), new("褪色魂", Ghost, Water, "遗忘"), new("蚀界蝎", Scorpion, Earth, "朽坏")],
            Elite: new("末路魔将", Demon, Fire, "最后一把火"), Boss: new("归寂骸龙", Dragon, Demonic, "万籁俱寂")),
    ];

    /// <summary>The tower's five tiers, from the ground up.</summary>
    public static readonly Lair[] TowerTiers =
    [
        new("塔基五行初转，守关的多是木石之物。",
            [new("试剑木人", Puppet, Wood, "直拳"), new("衔环石兽", Tiger, Earth, "石爪"), new("檐角铜雀", Bird, Metal, "铃音")],
            Elite: new("扫塔老仆", Rogue, Earth, "扫帚"), Boss: new("镇基石牛", Ox, Earth, "塔基震")),
        new("塔中自有江河，水汽终年不散。",
            [new("壁画游鱼", Fish, Water, "泼墨"), new("滴漏蟾", Toad, Water, "更漏"), new("绕柱玉蛇", Serpent, Wood, "盘柱")],
            Elite: new("负碑灵龟", Turtle, Earth, "碑压"), Boss: new("锁塔寒蛟", Dragon, Water, "锁链潮")),
        new("长明灯烧了万年，灯影都成了精。",
            [new("灯芯狐", Fox, Fire, "剪烛"), new("扑灯蝠", Bat, Fire, "灰翅"), new("香灰力士", Puppet, Earth, "香炉砸")],
            Elite: new("护灯炎猿", Ape, Fire, "泼灯油"), Boss: new("万灯明王", Demon, Fire, "万灯齐燃")),
        new("这几层关着历代闯塔不成的人。",
            [new("困塔游魂", Ghost, Demonic, "问路"), new("登阶枯骨", Skeleton, Metal, "再上一阶"), new("织梦蛛", Spider, Demonic, "梦网")],
            Elite: new("疯癫塔主", Rogue, Metal, "忘了名字的剑"), Boss: new("百念心魔", Demon, Demonic, "百念丛生")),
        new("塔尖已在天外，窗外就是星河。",
            [new("星辉狼", Wolf, Metal, "流星咬"), new("云篆金乌", Bird, Fire, "日冕"), new("撑顶神木", Tree, Wood, "天梁")],
            Elite: new("巡星天将", Puppet, Metal, "星斗戟"), Boss: new("盘顶应天龙", Dragon, Metal, "绝顶天风")),
    ];

    /// <summary>The keepers of eggs, the abyss and blood-trial beasts, and the foes of exploration events.</summary>
    public static readonly Band[] Bands =
    [
        new(2001, new("护巢啸金虎", Tiger, Metal, "护崽扑"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(2002, new("护巢驮澜龟", Turtle, Water, "湖水倾"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(2003, new("护巢衔烛雀", Bird, Fire, "烛火啄"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(2004, new("护巢撼山猿", Ape, Earth, "抛石"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(200101, new("地渊爬魔", Demon, Demonic, "掘地爪"), Rank.Common, Count: 1, Curves.EventMonsterMight),
        new(200201, new("地穴蜘蛛", Spider, Demonic, "血牙"), Rank.Common, Count: 2, Curves.EventMonsterMight),
        new(300101, new("剪径恶修", Rogue, Metal, "买路刀"), Rank.Common, Count: 2, Curves.AmbusherMight),
        new(300102, new("拦路凶虎", Tiger, Earth, "下山扑"), Rank.Elite, Count: 1, Curves.AmbusherMight),
        new(300201, new("劫镖悍匪", Rogue, Metal, "鬼头刀"), Rank.Common, Count: 2, Curves.EventMonsterMight),
        new(300202, new("披羊皮的狼", Wolf, Earth, "围咬"), Rank.Common, Count: 2, Curves.EventMonsterMight),
        new(300203, new("横涧巨蟒", Serpent, Wood, "卷缠"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(300204, new("迎亲纸鬼", Ghost, Demonic, "撒纸钱"), Rank.Common, Count: 2, Curves.EventMonsterMight),
        new(300205, new("血幡魔修", Rogue, Demonic, "摇幡"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(300206, new("银丝林蛛", Spider, Wood, "缚足丝"), Rank.Common, Count: 2, Curves.EventMonsterMight),
        new(300207, new("守酒醉猿", Ape, Wood, "醉拳"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(300208, new("守陵石俑", Puppet, Earth, "石钺"), Rank.Common, Count: 2, Curves.EventMonsterMight),
        new(300209, new("冒牌河神", Fish, Water, "讨供浪"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
        new(300210, new("霸冈山君", Tiger, Metal, "再凑一个"), Rank.Elite, Count: 1, Curves.EventMonsterMight),
    ];
}
