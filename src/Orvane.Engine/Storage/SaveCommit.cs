using System.Buffers;
using System.Text;

namespace Orvane.Engine.Storage;

/// <summary>
/// Puts several drafts in place as one. While they are being renamed a note names them, and until every one is in place the note
/// stands: the next write, or the next run, finishes the job before anything else, and a run that cannot finish it plays from the
/// drafts. However the game ends and whatever the disk refuses, the files on it are all from one save.
/// </summary>
sealed class SaveCommit(IFileSystem files, string folder, Log log)
{
    // Closes the list, so that a note cut short counts for nothing.
    const string End = ".";

    readonly string notePath = $"{folder}/unfinished.txt";
    readonly ArrayBufferWriter<byte> note = new();

    public void Write(List<SaveFile> changed)
    {
        try
        {
            Finish();
            Draft(changed);
            foreach (var file in changed) file.Commit();
            files.Delete(notePath);
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // Some may be in place and some not; the retry puts all of them down afresh, not only those that change again.
            foreach (var file in changed) file.ForgetStored();
            throw;
        }
    }

    /// <summary>Finishes what an earlier run left. If it cannot, says which files are to be read from their drafts.</summary>
    public Func<string, bool> FinishInterrupted()
    {
        string[]? names = null;
        try
        {
            names = Unfinished();
            if (names.Length == 0 && !files.HasFile(notePath)) return _ => false;
            Finish();
            if (names.Length > 0) log.Info("An interrupted save has been finished.");
            return _ => false;
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            log.Warning($"An interrupted save could not be finished, and is played from its drafts: {error.Message}");
            // A note that cannot be read names, at most, every file that has a draft; writing waits until it can be read.
            return names is null ? _ => true : names.Contains;
        }
    }

    void Draft(List<SaveFile> changed)
    {
        try
        {
            var drafts = 0;
            foreach (var file in changed)
            {
                file.Draft();
                if (file.HasDraft) drafts++;
            }
            if (drafts > 1) files.Write(notePath, Note(changed));
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            // A draft goes only once no note can name it: a note that came out whole names whole drafts, and may be finished.
            try
            {
                files.Delete(notePath);
                foreach (var file in changed) file.DiscardDraft();
            }
            catch (Exception tidying) when (FileFault.Is(tidying))
            {
                log.Warning($"Drafts of a failed save are left: {tidying.Message}");
            }
            throw;
        }
    }

    /// <summary>The names of the drafts, a line each, written into a buffer that the next note reuses.</summary>
    ReadOnlyMemory<byte> Note(List<SaveFile> changed)
    {
        note.ResetWrittenCount();
        foreach (var file in changed)
        {
            if (!file.HasDraft) continue;
            Append(file.Name);
            Append("\n");
        }
        Append(End);
        return note.WrittenMemory;

        void Append(string text) => note.Advance(Encoding.UTF8.GetBytes(text, note.GetSpan(Encoding.UTF8.GetMaxByteCount(text.Length))));
    }

    void Finish()
    {
        if (!files.HasFile(notePath)) return;
        foreach (var name in Unfinished()) new SaveFile(files, folder, name, log).PutDraftInPlace();
        files.Delete(notePath);
    }

    string[] Unfinished() =>
        files.HasFile(notePath) && Encoding.UTF8.GetString(SaveFile.ReadPatiently(files, notePath)).Split('\n') is [.. var names, End]
            ? [.. names.Where(StaysInFolder)]
            : [];

    /// <summary>Forgets a commit that was cut short, whose drafts are being deleted.</summary>
    public void Abandon() => files.Delete(notePath);

    static bool StaysInFolder(string name) => !name.Contains("..", StringComparison.Ordinal) && !name.Any(char.IsControl);
}
