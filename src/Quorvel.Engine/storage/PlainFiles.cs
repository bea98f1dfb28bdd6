namespace Quorvel.Engine;

/// <summary>
/// Files of the data folder that grow by appending (the log, the analytics) and the entries set aside from it. An entry is
/// used only as a plain file: never through a link, never a pipe, a device or a folder. Whatever else stands under the name
/// is set aside first, and a fresh file takes its place.
/// </summary>
public static class PlainFiles
{
    /// <summary>Appends the text; false when the disk refuses. <paramref name="note"/> says what was set aside or went wrong.</summary>
    public static bool Append(string path, string text, out string? note)
    {
        note = null;
        try
        {
            // Whatever else stands under the name goes aside, and a fresh file takes its place; what keeps coming back wins.
            for (var tries = 0; tries < 3; tries++)
            {
                var found = PlainFileOpener.Open(path, exclusive: false, out var stream);
                if (stream is not null)
                {
                    using (stream)
                    {
                        stream.Seek(0, SeekOrigin.End);
                        stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
                    }

                    return true;
                }

                // What could not be moved may have gone by itself: the next try tells.
                TrySetAside(path, Reason(found), out var aside);
                note = aside;
            }

            note = $"{Path.GetFileName(path)} cannot be written: what stands under its name comes back ({note})";
            return false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            note = $"{Path.GetFileName(path)} cannot be written: {exception.Message}";
            return false;
        }
    }

    /// <summary>
    /// Once the file is past <paramref name="mostBytes"/>, it becomes <paramref name="older"/>, over the one before. When that
    /// cannot be, whatever stands in the way is set aside, and failing that too the file starts afresh: its size stays bounded
    /// and what comes next is still kept.
    /// </summary>
    public static string? Rotate(string path, string older, long mostBytes)
    {
        var info = new FileInfo(path);
        if (!info.Exists || info.LinkTarget is not null || info.Length <= mostBytes)
        {
            return null;
        }

        if (TryMove(path, older))
        {
            return null;
        }

        var note = SetAside(older, "it was in the way of the older part of " + Path.GetFileName(path));
        if (TryMove(path, older))
        {
            return note;
        }

        try
        {
            // Never through a link: whatever else stands there now is set aside by the append that follows.
            if (PlainFileOpener.Open(path, exclusive: false, out var stream) == PlainFileOpener.Found.Plain)
            {
                using (stream)
                {
                    stream!.SetLength(0);
                }
            }

            return $"{Path.GetFileName(path)} could not be moved to {Path.GetFileName(older)} and starts afresh";
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return $"{Path.GetFileName(path)} could not be moved to {Path.GetFileName(older)} nor started afresh: {exception.Message}";
        }
    }

    /// <summary>A file, a folder, a link (also one to nothing) or anything else already goes by that name.</summary>
    public static bool IsTaken(string path) => Path.Exists(path) || IsLink(path);

    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Moves whatever stands under the name (a file, a link, a pipe, a folder) to NAME.corrupt, or the first free
    /// NAME.N.corrupt, and says so; a link is moved itself, never what it points at.
    /// </summary>
    public static string SetAside(string path, string reason)
    {
        TrySetAside(path, reason, out var note);
        return note;
    }

    /// <summary>As <see cref="SetAside"/>; false when the entry could not be moved, which the note says.</summary>
    public static bool TrySetAside(string path, string reason, out string note)
    {
        var name = Path.GetFileName(path);
        var aside = path + ".corrupt";
        for (var number = 2; IsTaken(aside); number++)
        {
            aside = $"{path}.{number}.corrupt";
        }

        try
        {
            if (!IsLink(path) && Directory.Exists(path))
            {
                Directory.Move(path, aside);
            }
            else
            {
                File.Move(path, aside);
            }

            note = $"{name} was kept aside as {Path.GetFileName(aside)}: {reason}";
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            note = $"{name} could not be set aside ({reason}): {exception.Message}";
            return false;
        }
    }

    private static string Reason(PlainFileOpener.Found found) => found switch
    {
        PlainFileOpener.Found.Link => "it is a link",
        PlainFileOpener.Found.Folder => "it is a folder",
        _ => "it is no plain file",
    };

    private static bool TryMove(string path, string older)
    {
        try
        {
            File.Move(path, older, overwrite: true);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
