/*
 * Drives the coin balance through its static setter and getter, and looks at the saved preference
 * beneath them. The tests call Runtime.Start first, since both work on process-wide state.
 */
using Quillfable.Engine;
using Quillfable.Game.Economy;
using Quillfable.Game.Saves;

namespace Quillfable.Game.Tests.Economy;

public sealed class WalletTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(35, 35)]
    public void SetCoinCountStoresTheCountButNeverBelowZero(int count, int stored)
    {
        Runtime.Start(new RuntimeOptions());
        CoinStore.setCoinCount(count);
        Assert.Equal(stored, CoinStore.getCoinCount());
        // The fallback of -1 matches no expected value, so a key that was never written fails here
        // instead of passing as a stored 0.
        Assert.Equal(stored, MyPlayerPrefs.GetInt(StoreConstants.key_coins_count, -1));
    }

    [Fact]
    public void SpendingTwentyFromTenLeavesZero()
    {
        Runtime.Start(new RuntimeOptions());
        CoinStore.setCoinCount(10);
        CoinStore.setCoinCount(CoinStore.getCoinCount() - 20);
        Assert.Equal(0, CoinStore.getCoinCount());
    }

    [Fact]
    public void EveryWriteIsOnDiskAtOnceWithoutWaitingForTheFrame()
    {
        var directory = Directory.CreateTempSubdirectory("quillfable-wallet-").FullName;
        try
        {
            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            CoinStore.setCoinCount(42);

            // A second start on the same folder, with no frame stepped in between, leaves the disk
            // as the source of the 42.
            Runtime.Start(new RuntimeOptions { DataDirectory = directory });
            Assert.Equal(42, CoinStore.getCoinCount());
        }
        finally
        {
            Directory.Delete(directory, recursive: true);
        }
    }
}
