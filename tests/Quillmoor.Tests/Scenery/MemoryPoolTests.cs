/*
 * Checks how MemoryPoolManager hands out, reuses and discards the pooled coin labels. A test marks
 * a label as taken with setIsActiveObj(true) before asking for the next, and setIsActiveObj(false)
 * makes it available again. Both tests start a game first and then reach the pool through
 * getInstance.
 */
using Quillmoor.Data;
using Quillmoor.Scenery;
using Quillmoor.Tests.Game;

namespace Quillmoor.Tests.Scenery;

public class MemoryPoolTests
{
    [Fact]
    public void Seventeen_labels_in_flight_grow_the_pool_and_the_next_farm_build_shrinks_it_back()
    {
        var game = BoardGame.Start();
        var pool = MemoryPoolManager.getInstance();
        Assert.Equal(GameData.MAX_CELL, pool.count(POOL_TYPE.coin_animation));

        var taken = new List<MemoryPoolObject>();
        for (int label = 0; label < 17; label++)
        {
            var pooled = pool.getMemoryActivePoolObj(POOL_TYPE.coin_animation)!;
            Assert.DoesNotContain(pooled, taken);
            pooled.setIsActiveObj(true);
            taken.Add(pooled);
        }

        // Exactly 17 after 17 requests: the pool adds a label only when none is free, and one at a
        // time.
        Assert.Equal(17, pool.count(POOL_TYPE.coin_animation));

        game.Controller.changeFarm(GameData.FARM_ID.carrot);
        game.Host.Frame();
        Assert.Equal(GameData.MAX_CELL, pool.count(POOL_TYPE.coin_animation));
        // The label taken last was made beyond MAX_CELL, so it has to be among those the shrink
        // destroys; the frame before gives the destruction time to happen.
        Assert.True(taken[^1].Owner.IsDestroyed);
    }

    [Fact]
    public void A_finished_label_is_handed_out_again_before_a_new_one_is_made()
    {
        BoardGame.Start();
        var pool = MemoryPoolManager.getInstance();
        var first = pool.getMemoryActivePoolObj(POOL_TYPE.coin_animation)!;
        first.setIsActiveObj(true);
        var second = pool.getMemoryActivePoolObj(POOL_TYPE.coin_animation)!;
        Assert.NotSame(first, second);

        first.setIsActiveObj(false);

        Assert.Same(first, pool.getMemoryActivePoolObj(POOL_TYPE.coin_animation));
        Assert.False(first.Owner.ActiveSelf);
    }
}
