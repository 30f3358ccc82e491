using System.Text;

namespace Gorvindle.Engine;

/// <summary>An owner-only log file of bounded size: when full it replaces "NAME.1" and starts again.</summary>
public sealed class FileLog(string path, TimeProvider? clock = null, int maxBytes = 1 << 20) : ILogSink, IDisposable
{
    private readonly Lock _lock = new();
    private FileStream? _file;
    private bool _isDisposed;

    /// <summary>Appends a line, with the time if there is a clock. A line that the disk refuses is dropped.</summary>
    public void Write(LogLevel level, string message)
    {
        var line = Format(level, message);
        lock (_lock)
        {
            if (_isDisposed)
            {
                return;
            }

            try
            {
                OpenWithRoomFor(line.Length).Write(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isDisposed = true;
            Close();
        }
    }

    private byte[] Format(LogLevel level, string message)
    {
        // Masked here as well, since the host writes to its sink directly. Indented, so no text can pose as an entry.
        var text = LogMask.Apply(message).ReplaceLineEndings("\n\t");
        var longest = maxBytes / 8;
        var time = clock is null ? "" : $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} ";
        return Encoding.UTF8.GetBytes($"{time}{level}: {(text.Length > longest ? text[..longest] + "…" : text)}\n");
    }

    private FileStream OpenWithRoomFor(int bytes)
    {
        _file ??= OwnerOnly.Open(path, FileMode.Append);
        if (_file.Position + bytes > maxBytes)
        {
            Close();
            File.Move(path, path + ".1", overwrite: true);
            _file = OwnerOnly.Open(path, FileMode.Append);
        }

        return _file;
    }

    private void Close()
    {
        _file?.Dispose();
        _file = null;
    }
}
