/*
 * Runs Prefs against real SQLite files in a temporary folder and checks that values survive
 * reopening, damage, refused writes and a killed process. Most tests save something through Prefs,
 * spoil the store or its surroundings directly on disc, and open the folder again to see what is
 * loaded. Closing leaves a backup beside the store, and many of the tests recover from it. What
 * was damaged is looked for under a name containing "damaged", since it has to be set aside and
 * not deleted.
 */
using Microsoft.Data.Sqlite;

namespace Velkor.Tests;

public sealed class PrefsTests : WorldTest
{
    readonly TempFolder folder = new();

    string Store => Path.Combine(folder.Path, PrefFile.StoreName);

    public override void Dispose()
    {
        // The base is disposed first and the folder after it, even if the base throws, so that
        // files in use can be let go before they are deleted.
        using (folder)
            base.Dispose();
    }

    [Fact]
    public void Values_keep_their_kind_and_their_case_and_deleted_ones_stay_gone()
    {
        Prefs.Open(folder.Path);
        Prefs.SetInt("wiped", 1);
        // The tick gives the value a chance to be saved, so that DeleteAll has more to clear than
        // memory.
        Tick();
        Prefs.DeleteAll();
        Prefs.SetInt("key", 0);
        Prefs.SetFloat("Key", float.NaN);
        Prefs.SetText("KEY", "007");
        Prefs.SetText("deleted", "x");
        Tick();
        Prefs.Delete("deleted");

        // Opened again without a Close, so the deletion just made must not be lost on the way.
        Prefs.Open(folder.Path);

        Assert.Equal(3, Prefs.Keys.Count);
        // A stored 0 is told from a missing key by the fallback of 9. NaN can be compared here
        // because tuples use Equals, under which it equals itself.
        Assert.Equal((0, float.NaN, "007"), (Prefs.GetInt("key", 9), Prefs.GetFloat("Key"), Prefs.GetText("KEY")));
        Assert.Equal(9, Prefs.GetInt("KEY", 9));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Store));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(5000)]
    public void A_truncated_store_is_set_aside_and_the_backup_loaded(int length)
    {
        Prefs.Open(folder.Path);
        Prefs.SetInt("cash", 1200);
        Prefs.Close();
        // The header of an SQLite file is 100 bytes, so 50 cuts into it and 5000 keeps it but
        // loses what follows.
        var remains = File.ReadAllBytes(Store)[..length];
        File.WriteAllBytes(Store, remains);

        Prefs.Open(folder.Path);

        Assert.Equal(1200, Prefs.GetInt("cash"));
        Assert.Equal(remains, File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"))));
        Prefs.SetInt("cash", 5);
        // Recovery must leave a store that takes writes, not merely values in memory.
        Assert.True(Prefs.Flush());
    }

    [Theory]
    [InlineData("(NULL, 'Int', '5')")]
    [InlineData("('cash', NULL, '5')")]
    [InlineData("('cash', 'Int', NULL)")]
    [InlineData("('cash', 'Long', '5')")]
    [InlineData("('cash', 'Int', 'five')")]
    [InlineData("('cash', 'Int', '5'), ('cash', 'Int', '6')")]
    public void A_row_that_cannot_be_read_makes_the_store_count_as_damaged(string rows)
    {
        SaveCashWithBackup();
        File.Delete(Store);
        // Without pooling the file is released as soon as the connection is disposed, before Prefs
        // opens it.
        using (var connection = new SqliteConnection($"Data Source={Store};Pooling=False"))
        {
            connection.Open();
            // The columns have no types or keys, so SQLite accepts nulls and duplicates that the
            // reader must reject.
            using var command = new SqliteCommand(
                $"CREATE TABLE prefs (key, kind, value); INSERT INTO prefs VALUES ('car', 'Int', '3'), {rows}", connection);
            command.ExecuteNonQuery();
        }

        Prefs.Open(folder.Path);

        // The car's row is sound, yet it must not be loaded: one bad row discards the whole store
        // in favour of the backup.
        Assert.Equal((1200, 0), (Prefs.GetInt("cash"), Prefs.GetInt("car")));
        Assert.Single(Directory.GetFiles(folder.Path, "*damaged*"));
    }

    [Theory]
    [InlineData(PrefFile.StoreName)]
    [InlineData(PrefFile.BackupName)]
    public void A_folder_in_the_place_of_a_file_is_set_aside_and_every_later_backup_made(string name)
    {
        SaveCashWithBackup();
        var path = Path.Combine(folder.Path, name);
        File.Delete(path);
        // A folder with something in it cannot be replaced or removed like an empty one, and its
        // content must still exist at the end.
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        Prefs.Open(folder.Path);
        Assert.Equal(1200, Prefs.GetInt("cash"));
        Prefs.SetInt("cash", 5);
        Assert.True(Prefs.Close());

        Assert.Equal(5, PrefDatabase.TryRead(Path.Combine(folder.Path, PrefFile.BackupName))!["cash"].Int);
        Assert.True(Directory.Exists(Path.Combine(Assert.Single(Directory.GetDirectories(folder.Path, "*damaged*")), "inside")));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.new"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(PrefFile.StoreName)]
    public void A_folder_or_store_that_takes_no_writes_is_refused_at_start_in_one_line(string name)
    {
        if (OperatingSystem.IsWindows()) return;
        SaveCashWithBackup();
        // An empty name combines to the folder itself, so the first case blocks the folder and the
        // second just the store.
        using (new Unwritable(Path.Combine(folder.Path, name)))
            Assert.Matches("^Cannot save .*$", Assert.Throws<PrefsException>(() => Prefs.Open(folder.Path)).Message);
        // Once writes are allowed again the data must be intact, so the refusal may not have
        // changed it.
        Prefs.Open(folder.Path);
        Assert.Equal(1200, Prefs.GetInt("cash"));
    }

    void SaveCashWithBackup()
    {
        Prefs.Open(folder.Path);
        Prefs.SetInt("cash", 1200);
        // Closing writes the backup, which the calling tests rely on when they destroy the store.
        Assert.True(Prefs.Close());
    }

    [Fact]
    public void A_copy_kept_before_a_wipe_outlasts_later_backups()
    {
        Prefs.Open(folder.Path);
        Prefs.SetInt("cash", 1200);
        Prefs.Backup();
        Prefs.DeleteAll();
        Prefs.Close();
        // Close has backed up the emptied prefs by now, so the 1200 can only come from the copy
        // that Backup made under its own name.
        Assert.Equal(1200, PrefDatabase.TryRead(Assert.Single(Directory.GetFiles(folder.Path, "*kept*")))!["cash"].Int);
    }

    [Fact]
    public void A_refused_write_is_reported_once_and_retried_until_it_succeeds()
    {
        Prefs.Open(folder.Path);
        int reports = 0;
        Prefs.WriteFailed += () => reports++;
        // With its table renamed the store stays open but every write to it fails.
        Execute("ALTER TABLE prefs RENAME TO away");

        Prefs.SetInt("cash", 1);
        Prefs.SetInt("car", 3);
        Assert.False(Prefs.Flush());
        Prefs.SetInt("cash", 2);
        Assert.False(Prefs.Flush());
        Tick(3);
        // Two failed flushes and three more ticks still count as one report.
        Assert.Equal(1, reports);

        Execute("ALTER TABLE away RENAME TO prefs");
        // Nothing here calls Flush or Tick, so the retry has to happen by itself. It must save the
        // latest cash, 2, and the car that was refused along with it.
        Assert.True(SpinWait.SpinUntil(() => PrefDatabase.TryRead(Store)!.Count > 0, TimeSpan.FromSeconds(20)));
        var saved = PrefDatabase.TryRead(Store)!;
        Assert.Equal((2, 3), (saved["cash"].Int, saved["car"].Int));

        void Execute(string sql)
        {
            using var connection = PrefDatabase.Connect(Store);
            using var command = new SqliteCommand(sql, connection);
            command.ExecuteNonQuery();
        }
    }

    [Fact]
    public void A_second_copy_and_an_unwritable_folder_are_each_refused_in_one_line()
    {
        using var firstCopy = PrefFile.Open(folder.Path, []);
        Assert.Matches("^Another copy .*$", Assert.Throws<PrefsException>(() => Prefs.Open(folder.Path)).Message);
        // Store is a file, so no folder can be made below it.
        Assert.Matches("^Cannot save .*$", Assert.Throws<PrefsException>(() => Prefs.Open(Path.Combine(Store, "below"))).Message);
    }

    [Fact]
    public void Killed_at_any_moment_the_store_reopens_with_both_keys_from_the_same_tick()
    {
        // The long wait keeps the pilot from closing the store in good order if it gets to the end.
        var purchases = Enumerable.Range(1, 100_000).Select(n => $"pref cash int {n}\npref cars int {n}\nwait 0.02\n");
        string script = string.Concat(purchases) + "wait 1000000";
        // A fixed seed repeats the same delays from run to run.
        var random = new Random(1);
        PrefDatabase.Create(Store, []);

        for (int round = 0; round < 8; round++)
        {
            var untouched = File.GetLastWriteTimeUtc(Store);
            using (var pilot = ProgramRun.Pilot(script, "--data-dir", folder.Path, "--server", "none"))
            {
                // Waits until this round's pilot has written, then up to 59 milliseconds more, so
                // that the kill may fall anywhere in the cycle of saving.
                Assert.True(SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(Store) != untouched, TimeSpan.FromMinutes(1)));
                Thread.Sleep(random.Next(60));
                pilot.Process.Kill();
            }

            Prefs.Open(folder.Path);
            // The script sets both keys to the same number before each wait, so a difference would
            // mean that half a tick was saved.
            Assert.Equal(Prefs.FindInt("cash"), Prefs.FindInt("cars"));
            Prefs.Close();
        }
        // Two missing keys are equal as well, so this makes sure that something was saved at all.
        Assert.Contains("cash", PrefDatabase.TryRead(Store)!);
        Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
    }
}
