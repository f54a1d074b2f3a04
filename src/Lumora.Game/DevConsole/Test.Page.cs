/*
 * Builds the console page from two number fields and four groups of buttons, and hooks its opening
 * to the hub entry. Awake runs once and stores the page and both fields, which the button handlers
 * in the rest of the class then use. The fields are shared: one typed number can be an item, a
 * weapon, a monster or a position in the role list, depending on the button pressed.
 */
namespace Lumora.Game;

public partial class Test
{
    /// <summary>
    /// Ten characters hold int.MaxValue, 2147483647. Ten digits can still exceed the range, as
    /// 9999999999 does, and Read then gives null.
    /// </summary>
    private const int LongestNumber = 10;

    private PageView test_page = null!;
    private InputView inputField = null!, inputField_num = null!;

    protected override void Awake()
    {
        test_page = Page("开发者控制台", TestPageClose,
            Card(Grid(columns: 2,
                Note("编号 / 角色序号"),
                Note("数量 / 品质 / 境界"),
                inputField = InputField("整数", LongestNumber).Named("id"),
                inputField_num = InputField("整数", LongestNumber).Named("num")).Gap(Space.Tight)),
            Group("按输入执行", "法器编号0为随机；角色编号-1为随机道友，0为随机灵兽。\n无效的输入不生效。",
                Button("添加物品", ItemIncrease),
                Button("减少物品", ItemDecrease),
                Button("添加法器", WeaponIncrease),
                Button("添加宗门装备", WeaponSectIncrease),
                Button("添加角色", RoleIncrease),
                Button("设定境界", RoleStarChange),
                Button("追加怪物", BattleMosterAdd),
                Button("宗门战斗", SectBattle)),
            Group("全体角色", "境界与层数到达两端后不再变化。",
                Button("境界+1", RoleStarAdd1),
                Button("境界-1", RoleStarDec1),
                Button("层数+1", RoleLevelAdd1),
                Button("层数-1", RoleLevelDec1)),
            Group("资源与进度", "模拟跨日会重置每日次数，并写入一组测试数值。",
                Button("增加资源", ResIncrease),
                Button("模拟跨日", UpdateSecondLine),
                Button("技艺全满", GetMaxSkillAndLevel),
                Button("解锁主线", MainLineUnlockAll),
                Button("解锁领地", SectUnlockAll)),
            Group("不可撤销", "上传设备号会将本机列入封禁名单；清空存档后游戏随即退出。",
                Button("上传设备号", UploadUUID).On(Styles.Primary),
                Button("清空存档", GameResetButton).On(Styles.Primary)));
        HubEntries.DeveloperConsole.Bind(TestPageOpen);
    }

    /// <summary>
    /// A multiple of four buttons is laid out in four columns, otherwise in at most three: 8 give
    /// 4, 5 give 3 and 2 give 2. More than four buttons also earn the card a larger share of the
    /// space.
    /// </summary>
    private static Node Group(string title, string note, params ButtonView[] buttons) =>
        Card(Section(title), Grid(columns: buttons.Length % 4 == 0 ? 4 : Math.Min(3, buttons.Length),
            buttons.Select(button => button.Pad(Space.Tight, 0))), Note(note)).Centered().Grow(buttons.Length > 4 ? 1.35f : 1);
}
