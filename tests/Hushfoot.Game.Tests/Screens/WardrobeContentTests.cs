/*
 * Checks that the item tables agree with each other and that the preview sheet shows what they
 * describe. The table test walks each kind of cosmetic by number, from item key to row, and then
 * compares the rows with the chest list and the gift thresholds. The sheet tests get the shared
 * UIModel and count the children of its cells, so each starts a runtime of its own before asking
 * for it.
 */
namespace Hushfoot.Game.Tests;

// The item tables and the preview sheet, as the shipped game loads them.
public sealed class WardrobeContentTests
{
    [Fact]
    public void Every_cosmetic_has_a_row_a_name_and_a_way_to_be_won()
    {
        using var run = new TestRuntime(GameContent.Catalog);
        var rows = NewItemTemplate.Lis();
        var chest = ChestItemTemplate.Lis().Select(row => row.itemKey).ToList();
        var game = GameManager.Instance;

        foreach (var kind in new[] { GameManager.ClothType.Hat, GameManager.ClothType.Body, GameManager.ClothType.Scarf, GameManager.ClothType.idleAutoCollect })
        {
            for (int no = 1; no <= StorePanel.ItemCount(kind); no++)
            {
                string key = GameManager.ItemKey(kind, no);
                var row = NewItemTemplate.Tem(key);
                // The key must lead to a row that agrees on both number and kind, so a row copied
                // with its old number or type is caught here.
                Assert.True(row is not null && row.no == no && game.ConvertClothType(row.type) == kind, $"{key} has no row of its own.");
                Assert.NotEqual(StorePanel.PanelType.None, StorePanel.PageKindOf(row.LockType));
                Assert.False(row.name is null || row.content is null, $"{key} lacks its name or its condition.");
                Assert.True(row.LockType != (int)GameManager.ItemLockType.Chest || chest.Contains(key), $"{key} is in no chest.");
            }
        }

        Assert.Equal(rows.Count, rows.Select(row => row.key).Distinct().Count());
        Assert.Equal(chest.Count, chest.Distinct().Count());
        // The reverse of the chest check in the loop: an item listed in the chest table must have
        // the chest lock, so the two tables cannot drift apart either way.
        Assert.All(chest, key => Assert.Equal((int)GameManager.ItemLockType.Chest, NewItemTemplate.Tem(key)!.LockType));
        foreach (var gift in new[] { GameManager.ItemLockType.LevelGift, GameManager.ItemLockType.KillGift })
        {
            // Level gifts and kill gifts are compared apart: two gifts of one kind may not share a
            // needNum, but a level gift and a kill gift may.
            var thresholds = rows.Where(row => row.LockType == (int)gift).Select(row => row.needNum).ToList();
            Assert.Equal(thresholds.Count, thresholds.Distinct().Count());
        }

        // The first big level already gives a cosmetic.
        Assert.Contains(rows, row => row.LockType == (int)GameManager.ItemLockType.LevelGift && row.needNum == 1);
    }

    /// <summary>
    /// Rows hold five cells. Number 6 gives row 5 / 5 + 1 = 2 and column 5 % 5 + 1 = 1, so cell21;
    /// number 25 gives 24 / 5 + 1 = 5 and 24 % 5 + 1 = 5, so cell55.
    /// </summary>
    [Theory]
    [InlineData(1, "cell11")]
    [InlineData(5, "cell15")]
    [InlineData(6, "cell21")]
    [InlineData(25, "cell55")]
    public void A_cell_is_named_by_its_row_counted_from_the_bottom_and_its_column(int no, string name) =>
        Assert.Equal(name, UIModel.CellName(no));

    [Fact]
    public void The_sheet_holds_every_cosmetic_in_its_cell_and_shows_one_kind_at_a_time()
    {
        using var run = new TestRuntime(GameContent.Catalog);
        var sheet = UIModel.GetUIModel();
        Assert.Same(sheet, UIModel.GetUIModel());

        (SceneObject Layer, int Count)[] grids =
            [(sheet.hatLayer, 21), (sheet.bodyLayer, 9), (sheet.scarfLayer, 21), (sheet.petLayer, 12)];
        foreach (var (layer, count) in grids)
        {
            // Goes through all 25 cells rather than stopping at the count, so a model left in a
            // cell past the last item fails too.
            for (int no = 1; no <= 25; no++)
                Assert.Equal(no <= count ? 1 : 0, layer.GetDescendant(UIModel.CellName(no)).Children.Count);
        }

        sheet.Show(GameManager.ClothType.Scarf);
        Assert.Equal([false, false, true, false, false], [sheet.hatLayer.IsActive, sheet.bodyLayer.IsActive, sheet.scarfLayer.IsActive, sheet.petLayer.IsActive, sheet.giftLayer.IsActive]);

        // The sheet is shared only while it lives: once its owner is destroyed, the next request
        // must build a new one.
        sheet.Owner.DestroyNow();
        Assert.NotSame(sheet, UIModel.GetUIModel());
    }

    [Fact]
    public void The_login_gifts_fill_the_cell_of_every_day_that_gives_an_item_once_however_often_they_are_shown()
    {
        using var run = new TestRuntime(GameContent.Build());
        var sheet = UIModel.GetUIModel();

        sheet.ShowGift();
        sheet.ShowGift();

        // Days 3, 5 and 7 give an item. A second ShowGift that filled the cells again would make
        // these counts 2.
        var filled = Enumerable.Range(1, 7).Select(day => sheet.giftLayer.GetDescendant(UIModel.CellName(day)).Children.Count);
        Assert.Equal([0, 0, 1, 0, 1, 0, 1], filled);
        Assert.Equal((true, false), (sheet.giftLayer.IsActive, sheet.hatLayer.IsActive));
        sheet.Show(GameManager.ClothType.Body);
        Assert.Equal((false, true), (sheet.giftLayer.IsActive, sheet.bodyLayer.IsActive));
    }
}
