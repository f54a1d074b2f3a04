/*
 * Places one stone of the field and hands over its material when the sword passes through. Start
 * sets the position, collider and pictures from the stone's number, and Update redraws only while
 * stone_data_update is set. What is left lives in World's mountain_result, and TakeMaterial moves
 * it from there into mountain_get.
 */
using static Lumora.Game.World;

namespace Lumora.Game;

/// <summary>One stone of the mining field, named with its number. Rock is solid; the sword passes through a material.</summary>
public sealed class StoneDataShow : RowTemplate
{
    private const int Columns = 7, TakenPerPass = 2;
    private const float SpentOpacity = 0.45f;

    private static readonly Vector2 FirstPlace = new(-297, 272), Pitch = new(99, -146);

    private int index;
    private string item_name = "";
    private bool stone_data_update = true;
    private ImageView image = null!, photo = null!;
    private TextView label = null!;

    private int ItemId => mountain_result[index, StoneItem];

    /// <summary>
    /// Returned by reference, so subtracting from it in TakeMaterial writes straight into the
    /// shared array.
    /// </summary>
    private ref int AmountLeft => ref mountain_result[index, StoneAmount];

    protected override Node Build() => new Node(
        image = Picture().Size(98, 124),
        photo = Picture().Size(62).Top().At(0, -2),
        label = Label().Font(TextSize.Small).Outlined().OneLine().Centered().Bottom().Wide(96)).Size(86, 112);

    protected override void Start()
    {
        index = Numbers.Int(Node.Name);
        // Stones stand seven to a row, counted by integer division. Number 9 is in column 2 of row
        // 1, at (-297 + 2 * 99, 272 - 146) = (-99, 126).
        Node.Position = FirstPlace + Pitch * new Vector2(index % Columns, index / Columns);
        var collider = PhysicsField.Around(Node).AddBox(Node, isTrigger: ItemId != EmptyRock);
        // Rock leaves before a contact handler is attached, so hitting it yields nothing.
        if (ItemId == EmptyRock)
        {
            image.Size(86, 112).Source = "Mine/Rock";
            return;
        }

        collider.OnContact = _ => TakeMaterial();
        if (Database.FindItem(ItemId) is { } item)
            (image.Source, photo.Source, item_name) = ("Mine/Ore/" + item.Quality, Pictures.Item(item.ID), item.Name);
    }

    protected override void Update()
    {
        if (!stone_data_update)
            return;
        stone_data_update = false;
        if (ItemId == EmptyRock)
            return;
        label.Text = $"{item_name}\n{AmountLeft}";
        Node.Opacity = AmountLeft > 0 ? 1 : SpentOpacity;
    }

    private void TakeMaterial()
    {
        // A spent stone keeps its collider, so the sword can still touch it and must get nothing
        // more.
        if (AmountLeft < 1)
            return;
        AmountLeft -= TakenPerPass;
        Haul.Add(mountain_get, ItemId, TakenPerPass);
        stone_data_update = true;
        Node.Animate(0.25f, progress => photo.Scale = float.Lerp(1.5f, 1, progress));
    }
}
