/*
 * Checks that progress set through Prefs reaches its SQLite file whole, and what happens when that
 * file is locked, full, damaged or no file at all. Prefs collects changes and stores them in one
 * transaction at a step or a restart; after a failure it waits RetrySeconds before the next try. A
 * running game holds the file for itself, so tests reach it through the game's own connection, or
 * through another one in whileClosed, between the closing and the next start. A damaged file is
 * moved aside under a numbered name and a new one takes its place.
 */
using Microsoft.Data.Sqlite;

namespace Pollaxe.Engine.Tests.Storage;

public class PrefsTests
{
    [Fact]
    public void EachValueSurvivesARestartAsItsOwnKindUnderItsExactKey()
    {
        Prefs.SetInt("RATE", int.MinValue);
        // Keys that differ in a trailing space or in case are different keys.
        Prefs.SetInt("RATE ", 2);
        Prefs.SetFloat("rate", 3f);
        Prefs.SetFloat("tiny", 0.1f);
        // SQLite stores a NaN as NULL, so it needs a form of its own to come back as a NaN.
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString("it's'); --", "007");
        Prefs.SetString("empty", "");

        game.Restart();

        Assert.Equal((int.MinValue, 2), (Prefs.GetInt("RATE"), Prefs.GetInt("RATE ")));
        // The tuples are compared with Equals, by which NaN equals NaN. The whole number 3 must
        // come back as a float.
        Assert.Equal((3f, 0.1f, float.NaN), (Prefs.GetFloat("rate"), Prefs.GetFloat("tiny"), Prefs.GetFloat("broken")));
        Assert.Equal(("007", ""), (Prefs.GetString("it's'); --"), Prefs.GetString("empty", "absent")));
        // A value read as another kind gives the caller's default, even where the text "007" could
        // be read as a number.
        Assert.Equal((-1, -1), (Prefs.GetInt("rate", -1), Prefs.GetInt("it's'); --", -1)));
        Assert.Equal((-1f, "-"), (Prefs.GetFloat("RATE", -1), Prefs.GetString("RATE", "-")));
    }

    [Fact]
    public void ClearingKeepsOnlyWhatIsWrittenAfterIt()
    {
        Prefs.SetInt("old", 1);
        Prefs.SetInt("again", 1);
        // Stores the first two values, so that Clear has to remove both stored values and one that
        // is still waiting.
        game.Step();
        Prefs.SetInt("unsaved", 1);
        Prefs.Clear();
        // The same value as before the Clear: it must be written again, although it equals what
        // the file held.
        Prefs.SetInt("again", 1);

        game.Restart();

        Assert.Equal((false, false, true), (Prefs.Has("old"), Prefs.Has("unsaved"), Prefs.Has("again")));
    }

    [Fact]
    public void APriceAndItsGoodsAreStoredTogetherOrNotAtAll()
    {
        var disk = Inside();
        Prefs.SetInt("COIN", 500);
        // Setting a value does not touch the file; the step below does.
        Assert.Null(Query(disk, "SELECT value FROM preferences"));
        game.Step();

        // Fails the transaction half way, as a disk that fills up would.
        Query(disk, """
            CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'SHIP'
            BEGIN SELECT RAISE(ABORT, 'disk is full'); END
            """);
        Prefs.SetInt("COIN", 100);
        Prefs.SetInt("SHIP", 1);
        game.Step(5);
        // The new COIN was part of the failed transaction, so it was rolled back together with
        // SHIP.
        Assert.Equal("COIN=500", Contents(disk));
        // Five steps passed, but the trouble is logged once.
        Assert.Single(game.Logged, line => line.Contains("disk is full"));

        Query(disk, "DROP TRIGGER full");
        Prefs.SetInt("VISITS", 1);
        game.Run(Prefs.RetrySeconds + 0.1f);
        // The retry carries the changes that failed along with the one made since.
        Assert.Equal("COIN=100 SHIP=1 VISITS=1", Contents(disk));
    }

    [Fact]
    public void AFailedCommitIsTriedAgainOnItsOwnTimerAndTheTroubleNamesTheFile()
    {
        var disk = Inside();
        Query(disk, "CREATE TRIGGER jammed BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'jammed'); END");
        var tries = 0;
        // Counts the transactions begun on the game's connection, whether or not they succeed.
        SQLitePCL.raw.sqlite3_trace(
            disk.Handle, (_, sql) => tries += sql.utf8_to_string().StartsWith("BEGIN", StringComparison.Ordinal) ? 1 : 0,
            null);
        Prefs.SetInt("COIN", 100);
        game.Step();
        Assert.Contains(Device.DataFolder.PreferencesFile, Prefs.Trouble);

        // A change in every frame waits for the next try, rather than making one of its own.
        for (var frame = 0; frame < 60; frame++)
        {
            Prefs.SetInt("FRAME", frame);
            game.Step();
        }
        // The one try is that of the first step. The 60 frames after it are one second, which has
        // to stay below RetrySeconds for this count to hold.
        Assert.Equal(1, tries);

        Query(disk, "DROP TRIGGER jammed");
        game.Run(Prefs.RetrySeconds + 0.1f);

        // Of the 60 waiting values the last is stored, and Trouble is null again after a success.
        Assert.Equal(("COIN=100 FRAME=59", null), (Contents(disk), Prefs.Trouble));
        Assert.Single(game.Logged, line => line.Contains("jammed"));
    }

    [Fact]
    public void AFileThatCouldNotBeWrittenIsOpenedAgainAtTheNextTry()
    {
        // As a file does that was read-only when the game started, and was made writable during play.
        Query(Inside(), "PRAGMA query_only = 1");
        Prefs.SetInt("GIFT", 1);
        game.Step();
        Assert.EndsWith("is read-only.", Prefs.Trouble);

        game.Run(Prefs.RetrySeconds + 0.1f);

        // Inside is asked anew, because the connection from before the retry is no longer the
        // game's.
        Assert.Equal(("GIFT=1", null), (Contents(Inside()), Prefs.Trouble));
    }

    [Fact]
    public void AQuitWithProgressThatCannotBeStoredSaysSoInTheLog()
    {
        Query(Inside(), "CREATE TRIGGER jammed BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'jammed'); END");
        Prefs.SetInt("GIFT", 1);
        game.Step();
        // Must come before the next line, which forbids this write too. A trigger left in the file
        // would also make the next start take it for damaged.
        Query(Inside(), "DROP TRIGGER jammed");
        Query(Inside(), "PRAGMA query_only = 1");

        game.Restart();

        Assert.Single(game.Logged, line => line.Contains("closed with progress that could not be stored")
            && line.Contains(Device.DataFolder.PreferencesFile));
        Assert.False(Prefs.Has("GIFT"));
    }

    [Fact]
    public void AnotherProgramHoldingTheFileNeverKeepsAFrameWaiting()
    {
        Prefs.SetInt("COIN", 500);
        SqliteConnection? other = null;
        game.Restart(whileClosed: folder =>
        {
            // As a viewer, a backup or a sync tool would, with the game closed or about to start.
            other = OpenFromOutside();
            // Takes the write lock and keeps it, as the connection stays open when this returns.
            // Others may still read, so the game starts and finds its 500.
            Query(other, "BEGIN IMMEDIATE");
        });
        using var held = other!;
        Assert.Equal(500, Prefs.GetInt("COIN"));

        Prefs.SetInt("COIN", 400);
        var frame = System.Diagnostics.Stopwatch.StartNew();
        game.Step();
        // SQLite can wait for a lock for a set time; the bound shows that a frame does not.
        Assert.InRange(frame.Elapsed.TotalSeconds, 0, 0.25);
        Assert.EndsWith("is in use by another program.", Prefs.Trouble);

        // Frees the lock, so the next try stores what has been waiting in memory.
        Query(held, "ROLLBACK");
        held.Close();
        game.Run(Prefs.RetrySeconds + 0.1f);
        Assert.Equal(("COIN=400", null), (Contents(Inside()), Prefs.Trouble));
    }

    [Fact]
    public void TheJournalStaysSmallAndItsIndexIsNoFile()
    {
        for (var frame = 0; frame < 1000; frame++)
        {
            // A different text in each frame, so each step has something to write and the journal
            // would grow by megabytes if it were never emptied.
            Prefs.SetString("LONG", new string('x', 2000 + frame));
            game.Step();
        }

        var journal = new FileInfo(Device.DataFolder.PreferencesFile + "-wal");
        // The 64 KB are room for the last commits before the journal is cut back.
        Assert.InRange(journal.Length, 0, PreferenceFile.JournalLimit + 64 * 1024);
        // SQLite keeps the index of its journal in memory, without this file, when a connection
        // holds the database exclusively.
        Assert.False(File.Exists(Device.DataFolder.PreferencesFile + "-shm"));
    }

    /// <summary>
    /// Triggers, views, further tables and indexes that are unique or compute something are
    /// refused, and so is a table that would treat values differently: NOCASE would join the keys
    /// RATE and rate, and an INTEGER column would turn the text "007" into 7.
    /// </summary>
    [Theory]
    [InlineData("CREATE TRIGGER drop_saves AFTER INSERT ON preferences BEGIN DELETE FROM preferences; END")]
    [InlineData("CREATE TABLE grow(x); "
        + "CREATE TRIGGER grow AFTER UPDATE ON preferences BEGIN INSERT INTO grow VALUES (zeroblob(1000000)); END")]
    [InlineData("CREATE VIEW coins AS SELECT value FROM preferences WHERE key = 'COIN'")]
    [InlineData("CREATE TABLE extra(x)")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences(key TEXT PRIMARY KEY COLLATE NOCASE, value)")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences(key TEXT PRIMARY KEY, value INTEGER)")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences(key TEXT PRIMARY KEY, value NOT NULL)")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences(key TEXT PRIMARY KEY, value, twice AS (value * 2))")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences(key TEXT PRIMARY KEY, value AS (key))")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences(key TEXT, value PRIMARY KEY)")]
    [InlineData("DROP TABLE preferences; CREATE TABLE preferences(key TEXT, value, PRIMARY KEY (key, value))")]
    [InlineData("CREATE UNIQUE INDEX one_of_each ON preferences(value)")]
    [InlineData("CREATE INDEX as_json ON preferences(json(value))")]
    public void AFileThatHoldsAnythingButTheGamesTableIsDamagedAndNothingOfItRuns(string carried)
    {
        ReopenAfterOutside(carried);

        Assert.False(Prefs.Has("COIN"));
        // Nothing is salvaged from such a file: it is kept whole under this name and the game
        // starts with an empty one.
        Assert.Equal(Device.DataFolder.PreferencesFile + ".damaged-1", Prefs.SetAside);
        Assert.Single(game.Logged, line => line.Contains("is damaged") && line.Contains("none of the game's"));
        Prefs.SetInt("COIN", 1);
        Assert.Equal(1, game.Restart().Stored("COIN"));
    }

    [Theory]
    [InlineData("DELETE", false)]
    [InlineData("WAL", false)]
    [InlineData("WAL", true)]
    public void AFileSetAsideIsTheFileThatWasFoundByteForByte(string journalMode, bool earlierJournalLeft)
    {
        Prefs.SetInt("COIN", 500);
        var earlierJournal = Device.DataFolder.PreferencesFile + ".damaged-1-wal";
        // The bytes of the database and of each journal beside it, by suffix, as they were just
        // before the start.
        Dictionary<string, byte[]> found = [];
        game.Restart(whileClosed: folder =>
        {
            // What is left of a profile set aside earlier, once the player has taken its file away.
            if (earlierJournalLeft)
                File.WriteAllText(earlierJournal, "an earlier journal");

            // Not yet in WAL mode, as a file made outside the game is; or with the change still in the journal.
            using (var disk = OpenFromOutside())
            {
                Query(disk, $"PRAGMA journal_mode = {journalMode}");
                // Closing the last connection would normally move the journal into the database
                // and delete it; this leaves the view in the journal.
                SQLitePCL.raw.sqlite3_db_config(disk.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
                Query(disk, "CREATE VIEW coins AS SELECT value FROM preferences WHERE key = 'COIN'");
            }
            foreach (var suffix in (string[])["", "-wal", "-journal"])
            {
                if (File.Exists(folder.PreferencesFile + suffix))
                    found[suffix] = File.ReadAllBytes(folder.PreferencesFile + suffix);
            }
        });

        // The number 1 is skipped while any file of that name is left, as its old journal would
        // otherwise be taken for that of the file set aside now.
        var aside = Device.DataFolder.PreferencesFile + (earlierJournalLeft ? ".damaged-2" : ".damaged-1");
        Assert.Equal(aside, Prefs.SetAside);
        Assert.Equal(journalMode == "WAL", found.ContainsKey("-wal"));
        // The journals move along under matching names, or the file set aside would lack the
        // changes in them.
        Assert.All(found, file => Assert.Equal(file.Value, File.ReadAllBytes(Prefs.SetAside + file.Key)));
        if (earlierJournalLeft)
            Assert.Equal("an earlier journal", File.ReadAllText(earlierJournal));
    }

    /// <summary>
    /// Spelling, quoting, statistics and a plain index do not change what the table stores, so the
    /// file is kept. The foreign keys are off while it is rebuilt because the stored 500 names no
    /// key, which REFERENCES would reject.
    /// </summary>
    [Theory]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY, value)")]
    [InlineData("create table Preferences(key text primary key, value)")]
    [InlineData("CREATE TABLE \"preferences\"(\"key\" TEXT PRIMARY KEY, [value])")]
    [InlineData("CREATE TABLE preferences(\n    key TEXT PRIMARY KEY,\n    value\n)")]
    [InlineData("CREATE TABLE preferences(key TEXT, value, PRIMARY KEY (key))")]
    [InlineData("CREATE TABLE preferences(key TEXT PRIMARY KEY, value CHECK (value < 600))")]
    [InlineData("CREATE TABLE preferences(key TEXT PRIMARY KEY, value REFERENCES preferences(key))")]
    [InlineData("ANALYZE")]
    [InlineData("CREATE INDEX by_value ON preferences(value)")]
    public void TheGamesTableIsKeptHoweverItIsSpeltOrAnalysed(string made)
    {
        // As a player would make it again in a database tool, or a tool leaves it, which checks no foreign key.
        ReopenAfterOutside("PRAGMA foreign_keys = OFF", made.StartsWith("CREATE TABLE", StringComparison.OrdinalIgnoreCase)
            ? $"ALTER TABLE preferences RENAME TO old; {made}; INSERT INTO preferences SELECT * FROM old; DROP TABLE old"
            : made);

        Assert.Equal((500, null), (Prefs.GetInt("COIN"), Prefs.SetAside));
        // 700 breaks the CHECK and matches no key for the REFERENCES, yet it has to be stored.
        Prefs.SetInt("COIN", 700);
        Assert.Equal(700, game.Restart().Stored("COIN"));
    }

    [Fact]
    public void AFileFarLargerThanProgressCanBeIsDamagedAndNeverRead()
    {
        Prefs.SetInt("COIN", 500);
        game.Restart(whileClosed: _ =>
        {
            using var disk = OpenFromOutside();
            // The blob alone has the size of the limit, so the file with its other pages lies
            // above it.
            Query(disk, $"INSERT INTO preferences VALUES ('HUGE', zeroblob({PreferenceFile.LargestFile}))");
        });

        Assert.Equal((false, false), (Prefs.Has("COIN"), Prefs.Has("HUGE")));
        Assert.Equal(Device.DataFolder.PreferencesFile + ".damaged-1", Prefs.SetAside);
        Assert.Single(game.Logged, line => line.Contains("is damaged (at 16 MB it is far larger than"));
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedIsRefusedWithNoCopyLeftBeside()
    {
        // Only the superuser can make a file that its folder cannot rename, and only such a file shows the fault.
        if (!Environment.IsPrivilegedProcess || OperatingSystem.IsWindows())
            return;

        var (folder, file) = (Device.DataFolder.Path, Device.DataFolder.PreferencesFile);
        try
        {
            // The second start meets the damaged file of the first, still in place, and has to
            // refuse again without leaving a copy.
            for (var start = 0; start < 2; start++)
            {
                var first = start == 0;
                Assert.Throws<StartException>(() => game.Restart(whileClosed: _ =>
                {
                    if (!first)
                        return;
                    // Closed before the file is made immutable, because closing still writes the
                    // journal into it.
                    using (var disk = OpenFromOutside())
                        Query(disk, "CREATE VIEW coins AS SELECT value FROM preferences WHERE key = 'COIN'");
                    Immutable(file, true);
                }));
            }
        }
        finally
        {
            // Needed even after a failed assertion, as nobody can delete the file or its folder
            // while the mark is set.
            Immutable(file, false);
        }

        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void AnUnchangedValueIsNotWritten()
    {
        var disk = Inside();
        Prefs.SetInt("COIN", 500);
        game.Step();
        var version = Query(disk, "PRAGMA data_version");

        Prefs.SetInt("COIN", 500);
        game.Step();

        Assert.Equal(version, Query(disk, "PRAGMA data_version"));
    }

    /// <summary>
    /// With SQLite's default page of 4096 bytes these are the starts of the first three pages, the
    /// first of which begins with the file header.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    [InlineData(8192)]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(int damagedOffset)
    {
        List<byte[]> damaged = [];
        for (var round = 0; round < 2; round++)
        {
            Prefs.SetInt("COIN", 500);
            game.Restart(whileClosed: folder =>
            {
                var bytes = File.ReadAllBytes(folder.PreferencesFile);
                // The two rounds use 0xF0 and 0xF1, so the files set aside differ and their order
                // can be checked.
                bytes.AsSpan(damagedOffset, 32).Fill((byte)(0xF0 + round));
                File.WriteAllBytes(folder.PreferencesFile, bytes);
                damaged.Add(bytes);
            });
            Assert.False(Prefs.Has("COIN"));
        }

        // The single ? matches one digit and leaves out journals, whose names go on after it;
        // sorted, the files stand in the order of the rounds.
        var keptAside = Directory.GetFiles(Device.DataFolder.Path, "*.damaged-?").Order().ToList();
        Assert.Equal(keptAside[^1], Prefs.SetAside);
        Assert.Equal(damaged, keptAside.Select(File.ReadAllBytes));
        Assert.Equal(2, game.Logged.Count(line => line.Contains("is damaged")));
        Prefs.SetInt("COIN", 1);
        Assert.Equal(1, game.Restart().Stored("COIN"));
        // SetAside tells of the latest start alone, which found a good file.
        Assert.Null(Prefs.SetAside);
    }

    [Fact]
    public void AFolderThatIsHeldOrCannotBeWrittenIsRefusedInOneLine()
    {
        // The running game already holds this folder.
        var held = Assert.Throws<StartException>(() => DataFolder.Open(Device.DataFolder.Path));
        Assert.StartsWith("Another copy of the game", held.Message);

        // A path that leads through a file, so no folder can be made there, whatever the user's
        // rights.
        var belowAFile = Path.Join(Device.DataFolder.PreferencesFile, "data");
        Assert.Contains(belowAFile, Assert.Throws<StartException>(() => DataFolder.Open(belowAFile)).Message);
    }

    [Theory]
    [InlineData("", "folder", "preferences.db is a folder")]
    [InlineData("", "link", "is a link to another place")]
    [InlineData("-wal", "link", "is a link to another place")]
    [InlineData("-shm", "link", "is a link to another place")]
    [InlineData("-wal", "folder", "that is a folder. Move it out of")]
    [InlineData("-journal", "link", "is a link to another place")]
    [InlineData("-journal", "folder", "that is a folder. Move it out of")]
    public void WhatIsNoFileWhereTheProgressGoesIsRefusedInWordsThatSayWhatToDo(string suffix, string kind, string told)
    {
        var elsewhere = Directory.CreateTempSubdirectory().FullName;
        var refusal = Assert.Throws<StartException>(() => game.Restart(whileClosed: folder =>
        {
            var file = folder.PreferencesFile;
            // Makes room for the folder or link where the suffix is empty; in the other cases the
            // database is absent and the thing beside it must be enough for a refusal.
            File.Delete(file);
            if (kind == "folder")
                Directory.CreateDirectory(file + suffix);
            else
                File.CreateSymbolicLink(file + suffix, Path.Join(elsewhere, "journal"));
        }));

        Assert.Contains(told, refusal.Message);
        Assert.Contains("then start the game again", refusal.Message);
        // The link points to a file that does not exist, and opening it for writing would have
        // created that file here.
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-wal")]
    [InlineData("-journal")]
    public void ANamedPipeWhereTheProgressGoesIsReplacedAtOnce(string suffix)
    {
        var path = Path.Join(Directory.CreateTempSubdirectory().FullName, "preferences.db");
        // Works on PreferenceFile directly, without a game, and leaves a valid database that the
        // pipe then replaces or stands beside.
        using (var earlier = PreferenceFile.Open(path, [], out _))
            earlier.TryWrite(clearFirst: false, new() { ["COIN"] = new(Integer: 1) });

        // The rollback journal is read only by a file that is not in WAL mode, as one made outside the game.
        if (suffix == "-journal")
        {
            using var outside = new SqliteConnection($"Data Source={path};Pooling=false");
            outside.Open();
            Query(outside, "PRAGMA journal_mode = DELETE");
        }
        File.Delete(path + suffix);
        // C# has no octal literals, so the file mode is parsed from its octal digits; 0 means that
        // the pipe was made.
        Assert.Equal(0, MakeNamedPipe(path + suffix, Convert.ToInt32("644", 8)));

        // On a worker, as SQLite would read a pipe for ever.
        string? trouble = "never stored";
        var storing = new Thread(() =>
        {
            using var file = PreferenceFile.Open(path, [], out _);
            trouble = file.TryWrite(clearFirst: false, new() { ["COIN"] = new(Integer: 2) });
        });
        // A thread stuck on the pipe must not keep the test process alive.
        storing.IsBackground = true;
        storing.Start();

        Assert.True(storing.Join(TimeSpan.FromSeconds(10)), "The start waited on a named pipe.");
        Assert.Null(trouble);
    }

    [Fact]
    public void ADataFolderWhoseNameIsTooLongForTheProgressIsRefusedInWordsThatSaySo()
    {
        // Room is kept for the longest name SQLite makes beside the database: the slash, the file
        // name and "-journal" are 23 bytes.
        var longest = PreferenceFile.LongestName - "/preferences.db-journal".Length;

        // The longest name that is taken keeps the progress, and one a byte longer is refused.
        using (var kept = PreferenceFile.Open(FileIn(longest), [], out _))
            Assert.Null(kept.TryWrite(clearFirst: false, new() { ["COIN"] = new(Integer: 1) }));
        var refusal = Assert.Throws<StartException>(() => PreferenceFile.Open(FileIn(longest + 1), [], out _));

        Assert.Contains($"is too long: it is {longest + 1} bytes long", refusal.Message);
        Assert.Contains($"at most {longest} bytes long", refusal.Message);
        Assert.False(File.Exists(FileIn(longest + 1)));

        // A folder whose name has exactly this many bytes, in parts that each fit a file system's limit.
        static string FileIn(int length)
        {
            var folder = Directory.CreateTempSubdirectory().FullName;
            // Each round adds a slash and a name of at most 200. With 202 bytes left it takes 199
            // and not 200, because a single byte left over would hold a slash but no name; the
            // last 2 then fit exactly.
            for (var left = length - folder.Length; left > 0; left = length - folder.Length)
                folder = Path.Join(folder, new string('x', left - 1 <= 200 ? left - 1 : Math.Min(200, left - 3)));
            Directory.CreateDirectory(folder);
            return Path.Join(folder, "preferences.db");
        }
    }

    /// <summary>The game's own connection: while the game runs, no other can open the file.</summary>
    static SqliteConnection Inside() => Prefs.File!.Connection!;

    /// <summary>Stores 500 coins, and reopens the game after another program ran these on its closed profile.</summary>
    void ReopenAfterOutside(params string[] sql)
    {
        Prefs.SetInt("COIN", 500);
        game.Restart(whileClosed: _ =>
        {
            using var disk = OpenFromOutside();
            foreach (var statement in sql)
                Query(disk, statement);
        });
    }

    /// <summary>
    /// Without pooling, disposing really closes the file; a pooled connection would keep it open,
    /// and the game needs it for itself. Call this only while the game is closed.
    /// </summary>
    static SqliteConnection OpenFromOutside()
    {
        var connection = new SqliteConnection($"Data Source={Device.DataFolder.PreferencesFile};Pooling=false");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Sorted by key, so the text does not depend on the order of writing, for example "COIN=100
    /// SHIP=1".
    /// </summary>
    static object? Contents(SqliteConnection disk) =>
        Query(disk, "SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM preferences ORDER BY key)");

    /// <summary>
    /// Gives the first column of the first row, or null when there is no row. Statements without
    /// results may follow one another, parted by semicolons.
    /// </summary>
    static object? Query(SqliteConnection disk, string sql)
    {
        using var command = new SqliteCommand(sql, disk);
        return command.ExecuteScalar();
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo")]
    static extern int MakeNamedPipe(string path, int mode);

    /// <summary>
    /// An immutable file cannot be written, renamed or deleted until the mark is taken off, and
    /// setting it takes the superuser's rights. It waits for the command, so the mark is in place
    /// when this returns.
    /// </summary>
    static void Immutable(string path, bool on)
    {
        using var chattr = System.Diagnostics.Process.Start("chattr", [on ? "+i" : "-i", path]);
        chattr.WaitForExit();
    }
}
