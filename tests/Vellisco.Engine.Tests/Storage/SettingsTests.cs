/*
 * Checks that settings survive restarts, damage and failed writes. Each test begins with the
 * services open on a temporary folder; setters change values in memory, EndStep or Close brings
 * them to the SQLite store, and Restart closes and reopens the services on the same folder. Some
 * tests reach the store behind the engine's back, through a second connection or by replacing the
 * file while it is closed.
 */
using Microsoft.Data.Sqlite;
using Vellisco.Engine.Platform;
using Vellisco.Engine.Storage;

namespace Vellisco.Engine.Tests.Storage;

public sealed class SettingsTests
{
    private const string Store = "settings.sqlite";

    private readonly TempFolder data = TestScope.OpenServices();

    [GameFact]
    public void ValuesKeepTheirTypeAcrossARestart()
    {
        Settings.SetInt("coins", -7);
        Settings.SetFloat("whole", 1);
        Settings.SetFloat("tenth", 0.1f);
        Settings.SetFloat("nan", float.NaN);
        Settings.SetString("digits", "12");
        Settings.SetString("it's; 钱", "");
        Settings.SetInt("gone", 1);
        // This writes "gone" to the store, so the Delete that follows must remove a stored row and
        // not just a pending change.
        EngineServices.EndStep();
        Settings.Delete("gone");
        Restart();

        string[] keys = ["coins", "whole", "tenth", "nan", "digits", "it's; 钱", "gone"];
        // NaN comes back as null, the same as a deleted key, while an empty string stays an empty
        // string.
        Assert.Equal([-7, 1f, 0.1f, null, "12", "", null], keys.Select(Settings.GetValue));
        // A float is not converted for GetInt, even a whole one: the caller's fallback of 5 is
        // returned.
        Assert.Equal(5, Settings.GetInt("whole", 5));
    }

    [GameFact]
    public void ATamperedNumberReadsAsTheNearestThatItsTypeHolds()
    {
        // 2147483648 is one more than an int holds and becomes int.MaxValue; the negative one
        // becomes int.MinValue, and 1e300 becomes float.MaxValue.
        Restart(before: run => run("INSERT INTO settings(key, value) VALUES ('coins', 2147483648), ('debt', -4294967296), ('far', 1e300)"));

        Assert.Equal([int.MaxValue, int.MinValue, float.MaxValue], ((string[])["coins", "debt", "far"]).Select(Settings.GetValue));
    }

    [GameTheory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("truncated")]
    public void ADamagedStoreIsKeptAndTheLastGoodStartTakesItsPlace(string damage)
    {
        Settings.SetInt("coins", 10);
        // This start finds a healthy store holding 10, and that state is what is recovered later.
        // The 20 set afterwards exists only in the file that gets damaged.
        Restart();
        Settings.SetInt("coins", 20);
        EngineServices.Close();
        var good = File.ReadAllBytes(data.PathOf(Store));
        // "overwritten" keeps the length but turns every byte into an x, "truncated" keeps the
        // first half, and "emptied" leaves zero bytes.
        var damaged = damage switch { "emptied" => [], "truncated" => good[..(good.Length / 2)], _ => [.. good.Select(_ => (byte)'x')] };
        data.Write(Store, damaged);
        Restart();

        Assert.Equal(10, Settings.GetInt("coins"));
        Assert.Equal(damaged, File.ReadAllBytes(data.PathOf(Store + ".damaged-1")));
        TestLog.AssertContains("damaged");
    }

    [GameFact]
    public void WithoutAGoodCopyTheGameStartsAfreshAndKeepsBothFiles()
    {
        // The store has to be closed before its files are replaced. Both are unreadable, so the
        // next start has nothing to recover from and sets each aside under its own number.
        EngineServices.Close();
        data.Write(Store, "not a database");
        data.Write(Store + ".backup", "nor is this");
        Restart();
        Settings.SetInt("coins", 1);
        // The second restart shows that the fresh store really keeps values.
        Restart();

        Assert.Equal(1, Settings.GetInt("coins"));
        Assert.Equal("not a database", data.Read(Store + ".damaged-1"));
        Assert.Equal("nor is this", data.Read(Store + ".damaged-2"));
    }

    [GameFact]
    public void AStepThatFailsHalfWayStoresNothingAndIsTriedAgain()
    {
        using var other = new SqliteConnection($"Data Source={data.PathOf(Store)};Pooling=false");
        other.Open();
        object? Run(string sql) => new SqliteCommand(sql, other).ExecuteScalar();

        // The trigger lets "coins" in and fails on "sofa", so a count of 0 proves that both writes
        // belong to one transaction.
        Run("CREATE TRIGGER full BEFORE INSERT ON settings WHEN NEW.key = 'sofa' BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        Settings.SetInt("coins", 0);
        Settings.SetInt("sofa", 1);
        EngineServices.EndStep();
        Assert.Equal(0L, Run("SELECT count(*) FROM settings"));
        TestLog.AssertContains("disk full");

        Run("DROP TRIGGER full");
        // The retry need not come in the very next step, but it has to come within 600.
        for (var step = 0; step < 600; step++)
            EngineServices.EndStep();

        Assert.Equal(2L, Run("SELECT count(*) FROM settings"));
    }

    [GameFact]
    public void ASecondCopyIsRefused() =>
        Assert.Contains("Another copy", Assert.Throws<LaunchException>(() => FolderLock.Acquire(data.Path)).Message);

    [GameFact]
    public void AStepThatChangesNothingAllocatesNothing()
    {
        static long Step()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            EngineServices.BeginStep();
            Settings.SetInt("coins", 3);
            EngineServices.EndStep();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first step stores the new value and the second lets caches and first-time work
        // settle. Only the third, which sets the same 3 again, is measured.
        Step();
        Step();
        Assert.Equal(0, Step());
    }

    /// <param name="before">Runs SQL on the store while the game is closed, as someone editing it would.</param>
    private void Restart(Action<Action<string>>? before = null)
    {
        // The order matters: the store is closed before the outside edit, and the editing
        // connection is disposed at the end of the block, before the engine opens the file again.
        EngineServices.Close();
        if (before is not null)
        {
            // Without pooling, disposing the connection really lets go of the file.
            using var other = new SqliteConnection($"Data Source={data.PathOf(Store)};Pooling=false");
            other.Open();
            before(sql => new SqliteCommand(sql, other).ExecuteNonQuery());
        }

        EngineServices.Open(new() { DataFolder = data.Path });
    }
}
