/*
 * Checks the worn pet against its anchor on the hero, by its move status and its position. One
 * test takes it from the wardrobe, where it is fixed to the anchor, into a level, where it follows
 * and comes to rest; the other finds it switched off on the island.
 */
namespace Hushfoot.Game.Tests;

// The worn pet in a real level, moved only by the hero that the stick steers.
public sealed class PetTests
{
    [Fact]
    public void The_pet_sits_on_its_anchor_in_the_wardrobe_and_then_trots_after_the_hero()
    {
        var save = StoreTests.Save(coins: 0);
        (save["UNLOCKED_ITEM"], save["currentidleAutoCollect"]) = (",body1,scarf1,idleautocollect4,", 4);
        using var game = new Driver(new() { Preferences = save });
        game.WaitForLevel();
        var pet = Scenes.FindAll<PetFollow>().Single();
        var anchor = LevelManager.Instance.player!.Owner.GetChild("petFollow");
        // Worn number 4 must show the model spirit4 and no other child.
        Assert.Equal(["spirit4"], pet.Owner.Children.Where(child => child.IsActive).Select(child => child.Name));

        // The wardrobe spins the hero on its stand, and the pet turns with it.
        game.TapWhenReady("Wardrobe");
        game.Wait(1);
        // The positions are compared exactly: in the wardrobe the pet is placed on the anchor and
        // does not trail it.
        Assert.Equal((PetFollow.MoveStatus.DirectFollow, anchor.Position), (pet.moveStatus, pet.Owner.Position));
        game.Tap("Close");
        game.Wait(0.1);
        Assert.NotEqual(PetFollow.MoveStatus.DirectFollow, pet.moveStatus);

        // The first touch starts the level; the hero walks from the next.
        game.Drag(0, 60, 0.4);
        game.Wait(2);
        // Collects the statuses over 40 frames, since the slow follow need not last until the
        // stick is released.
        var seen = new HashSet<PetFollow.MoveStatus>();
        var start = game.FreePoint();
        game.Press(start);
        game.Step();
        game.Move(start + new Vector2(-80, 0));
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            seen.Add(pet.moveStatus);
        }

        game.Release();
        game.Wait(3);
        Assert.Contains(PetFollow.MoveStatus.SlowFollow, seen);
        Assert.Equal(PetFollow.MoveStatus.Wait, pet.moveStatus);
        // The ground distance and the height are checked apart, because this measure leaves out Y.
        Assert.InRange(PetFollow.DistanceIgnoreY(pet.Owner.Position, anchor.Position), 0, 0.1f);
        Assert.Equal(anchor.Position.Y, pet.Owner.Position.Y, 0.001f);
    }

    [Fact]
    public void On_the_island_the_pet_leaves_the_ground_to_the_companions()
    {
        using var game = new Driver(IdleVisit.WithChips(8, ("UNLOCKED_ITEM", ",body1,scarf1,idleautocollect4,"), ("currentidleAutoCollect", 4)));
        IdleVisit.Enter(game);

        var hero = Scenes.FindAll<IdlePlayer>().Single().Owner;
        var pet = hero.Parent!.FindAllInChildren<PetFollow>().Single();
        // The pet is worn in this save and its object is found, so only its active flag keeps it
        // off the island.
        Assert.False(pet.Owner.IsActive);
    }
}
