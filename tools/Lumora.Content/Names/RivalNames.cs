/*
 * Holds the names of rival players as an ordered list and builds the names of rival sects from two
 * shorter ones. Sect steps through Places and Houses at once, each wrapping at its own length, so
 * rival 0 is 听松宗 and rival 37 is 听松观. The index must not be negative, since the remainder would be
 * negative too and fall outside the array.
 */
namespace Lumora.Content;

/// <summary>The rivals from the weakest to the strongest: village youths first, and old masters last.</summary>
public static class RivalNames
{
    /// <summary>
    /// A null separator splits at any white space, line breaks included, so a name cannot contain a
    /// space. Position is rank: a name put in the middle moves all later ones up by one.
    /// </summary>
    public static readonly string[] Players = """
        田小满 牧牛阿岩 采药小童 柳芽儿 挑水道童 陶阿福 扫叶僮 麦青青 石小磊 渔家小妹 林初九 背剑少年
        许半夏 烧火丫头 孟小舟 迷路书生 苗谷雨 卖符小哥 唐豆蔻 守炉童儿 何问津 夏听蝉 拾穗人 宋知秋
        竹杖客 温小棠 江晚渡 借月郎 罗轻衫 白芷儿 贺归樵 半壶春 沈砚秋 踏莎客 姚清禾 程望舒
        懒云生 杜若洲 叶藏锋 不系舟 乔映荷 傅青简 听雨闲人 袁野鹤 苏浣溪 一蓑烟 邵临川 纪云岫
        抱朴生 尹疏桐 崔拂晓 醉里挑灯 卫长汀 薛凝露 青崖客 骆千帆 庄晓梦 枕石翁 霍惊弦 岑暮雪
        南枝散人 俞松涧 裘野渡 煮雪人 穆清商 季寒砧 负琴客 戚无咎 梅疏影 松间月 费鸣泉 蓝撷芳
        洗砚居士 娄孤烟 殷照水 问樵子 盛栖梧 柯远岫 折桂仙 桑落秋 别鹤生 晏归鸿 游观澜 丹枫客
        阮听潮 司空雁 栖霞女史 寇冷锋 荀守拙 卧云樵 舒卷云 谈天衍 花间酌 席断流 翟青冥 钓星叟
        慕容汀 路行歌 玉磬散人 厉横秋 宁扶摇 铁笛生 顾停云 上官霁 漱玉仙姑 应无尘 祁连朔 冷香客
        东方既晓 闵怀沙 餐霞道人 凌渡虚 皇甫岚 剪烛人 商陆离 简素心 孤桐居士 封万壑 南宫砚 眠鸥子
        岳沉璧 独孤栈 赤松隐者 池映寒 燕衔霜 照夜白 公孙鹤唳 柏岁寒 云笈道人 蔺秋水 长孙岫 焚琴客
        曲流觞 夏侯烬 碧梧真人 管星槎 湛若虚 断虹剑客 闻人渺 巫行雨 灵璧山人 解连环 尉迟嶂 扪萝子
        滕九皋 澹台露 寒潭真人 宿烟渚 甄守一 裁云仙子 百里沧 虞听雪 紫芝山主 穆天垣 拓跋岚 驭雷道人
        屈怀瑾 司徒晦 抱月真人 元归藏 冉朝霞 霜钟上人 诸葛玄微 景长庚 素问仙姑 步虚声 西门渡 镇岳剑主
        钟离旦 辛夷坞主 沧浪真君 言忘筌 端木青阳 流火真人 危楼月 赫连苍 回雪仙子 星野散仙 宗政弈 守阙老人
        九畹夫人 令狐远嶂 洞玄真君 万俟寒 烟萝元君 断岳尊者 公冶洪炉 听松老祖 羲和女史 北溟钓客 乐正希声 玄霜剑尊
        扶桑隐君 太叔观复 浮槎上人 焚海真君 青女元君 轩辕止戈 心斋道君 抱残尊者 织星娘娘 云壑老祖 吞月妖君 无弦琴尊
        烂柯仙翁 照胆剑仙 沉渊魔君 瑶圃元君 履霜道尊 数劫老人 垂虹天君 拂尘太姥 藏岳圣君 长夜灯主 逐日狂仙 观潮道祖
        摘星老母 无涯舟主 镇海龙君 寂照禅尊 裂帛琴仙 燃犀道君 太素仙翁 葬花魔女 倚楼孤客 九曜真尊 不老松翁 渡厄元君
        息壤老祖 碎虚剑尊 含章天女 鸿蒙钓叟 司辰星君 忘机道尊 覆雪仙尊 补天遗老 万壑松君 混元散仙 问道山翁 一剑霜天
        """.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// There are 37 places and 8 houses, which gives 296 different pairs before rival 296 gets the
    /// name of rival 0 again. Adding a place makes 38, which shares the factor 2 with 8 and halves
    /// the run to 152.
    /// </summary>
    private static readonly string[] Places = """
        听松 栖云 落霞 寒潭 流萤 苍梧 归雁 漱石 望舒 赤霄 碧落 玄霜 浣月 丹枫 沧浪 凌烟 抱朴 清商 紫芝
        鸣泉 断虹 素心 九皋 云笈 照影 伏波 临渊 扶摇 藏锋 星槎 回雪 枕流 灵璧 烟萝 长庚 守拙 采薇
        """.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static readonly string[] Houses = ["宗", "阁", "剑派", "门", "山庄", "观", "宫", "书院"];

    /// <summary>The two lists' lengths have no common factor, so no name comes twice.</summary>
    public static string Sect(int rival) => Places[rival % Places.Length] + Houses[rival % Houses.Length];
}
