using System.Text;

namespace Orvane.Engine.Storage;

/// <summary>
/// Puts several drafts in place as one. While they are being renamed a note names them, from which the next run finishes the job:
/// however the game ends, the wallet is never a save newer or older than what was bought from it.
/// </summary>
sealed class SaveCommit(IFileSystem files, string folder, Log log)
{
    // Closes the list, so that a note cut short counts for nothing.
    const string End = ".";

    readonly string notePath = $"{folder}/unfinished.txt";

    public void Write(List<SaveFile> changed)
    {
        files.Delete(notePath);
        try
        {
            foreach (var file in changed) file.Draft();
            string[] names = [.. changed.Where(file => file.HasDraft).Select(file => file.Name)];
            if (names.Length > 1) files.Write(notePath, Encoding.UTF8.GetBytes(string.Join('\n', [.. names, End])));
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            foreach (var file in changed) file.DiscardDraft();
            throw;
        }
        foreach (var file in changed) file.Commit();
        files.Delete(notePath);
    }

    public void FinishInterrupted()
    {
        try
        {
            if (!files.HasFile(notePath) || Encoding.UTF8.GetString(files.Read(notePath)).Split('\n') is not [.. var names, End]) return;
            foreach (var name in names.Where(StaysInFolder)) new SaveFile(files, folder, name, log).PutDraftInPlace();
            files.Delete(notePath);
            log.Info("An interrupted save has been finished.");
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            log.Warning($"An interrupted save could not be finished: {error.Message}");
        }
    }

    /// <summary>Forgets a commit that was cut short, whose drafts are being deleted.</summary>
    public void Abandon() => files.Delete(notePath);

    static bool StaysInFolder(string name) => !name.Contains("..", StringComparison.Ordinal) && !name.Any(char.IsControl);
}
