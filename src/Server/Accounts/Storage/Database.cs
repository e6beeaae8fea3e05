using System.Data;
using Dapper;
using Microsoft.Data.Sqlite;
using Skirmish.Rooms;

namespace Skirmish.Server;

/// <summary>
/// One SQLite connection that many threads share. Waiting for the disk is what a
/// write costs, so all the work that arrives during one commit goes into the
/// next together. Work that finds the database idle runs on its caller's thread.
/// </summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly Lock queueLock = new(), connectionLock = new();
    List<Job> waiting = [];
    bool isBusy;

    public Database(string? path, string schema)
    {
        if (path is not null)
            MakePrivate(path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path ?? ":memory:", Pooling = false };
        connection = new(settings.ToString());
        connection.Open();
        connection.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; {schema}");
    }

    // SQLite gives its log and shared memory the database's mode, and a database that it makes is readable by all.
    static void MakePrivate(string path)
    {
        PrivateFiles.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite).Dispose();
        PrivateFiles.Close(path + "-wal");
        PrivateFiles.Close(path + "-shm");
    }

    /// <summary>Completes once whatever the work wrote is on the disk.</summary>
    public async Task<T> Run<T>(Func<IDbConnection, T> work)
    {
        T result = default!;
        var job = new Job(sql => result = work(sql));
        bool wasBusy;
        lock (queueLock)
        {
            waiting.Add(job);
            (wasBusy, isBusy) = (isBusy, true);
        }
        if (!wasBusy)
            RunWaiting();
        await job.Done.Task;
        return result;
    }

    public void Dispose()
    {
        lock (connectionLock)
            connection.Dispose();
    }

    void RunWaiting()
    {
        List<Job> batch;
        lock (queueLock)
            (batch, waiting) = (waiting, []);
        try
        {
            Commit(batch);
            batch.ForEach(job => job.Done.SetResult());
        }
        catch (Exception exception)
        {
            batch.ForEach(job => job.Done.SetException(exception));
        }

        // The next batch goes to another thread, or this one's own caller would never get its answer under load.
        lock (queueLock)
        {
            isBusy = waiting.Count > 0;
            if (isBusy)
                ThreadPool.QueueUserWorkItem(_ => RunWaiting());
        }
    }

    void Commit(List<Job> batch)
    {
        lock (connectionLock)
        {
            using var transaction = connection.BeginTransaction();
            batch.ForEach(job => job.Work(connection));
            transaction.Commit();
        }
    }

    sealed record Job(Action<IDbConnection> Work)
    {
        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
