using Microsoft.Data.Sqlite;
using Vellisco.Engine.Storage;
using Vellisco.Game.Core;

namespace Vellisco.Game.Tests.Core;

public sealed class SavingTroubleTests
{
    /// <summary>
    /// A step whose changes cannot be stored says so once, in the player's language; the next tries that fail say nothing more,
    /// and after a save that worked, the next failure says it again.
    /// </summary>
    [GameTheory]
    [InlineData("English", "Your progress cannot be saved right now. The game will keep trying.")]
    [InlineData("ChineseSimplified", "暂时无法保存你的进度，游戏会继续尝试。")]
    public void AStepThatCannotBeSavedIsToldOnceAndAgainOnlyAfterASaveHasWorked(string language, string words)
    {
        var player = Stage.Open(new() { Language = language });
        SavingTrouble.Watch();
        using var other = new SqliteConnection($"Data Source={player.Data.PathOf("settings.sqlite")};Pooling=false");
        other.Open();
        void Run(string sql) => new SqliteCommand(sql, other).ExecuteNonQuery();
        void Fail() => Run("CREATE TRIGGER full BEFORE INSERT ON settings BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Fail();
        Settings.SetInt("coins", 1);
        player.Step(2);
        Assert.Equal(words, player.Text("savingTrouble/Text"));

        // Hidden again after a few seconds; the retry five seconds on fails too, and is not told.
        player.Wait(7);
        Assert.False(player.Sees("savingTrouble"));
        TestLog.AssertContains("disk full");

        Run("DROP TRIGGER full");
        player.Wait(6);
        Assert.Equal(1L, new SqliteCommand("SELECT value FROM settings WHERE key = 'coins'", other).ExecuteScalar());

        Fail();
        Settings.SetInt("coins", 2);
        player.Step(2);
        Assert.True(player.Sees("savingTrouble"));
    }
}
