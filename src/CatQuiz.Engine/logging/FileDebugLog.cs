using System.Globalization;
using System.Text;
using CatQuiz.Engine.Platform;

namespace CatQuiz.Engine.Logging;

/// <summary>
/// The debug log written to a file (catquiz.log in the data folder), one time-stamped line per entry.
/// When the file has reached its size limit it becomes "catquiz.log.1" (replacing the older one) and a new file
/// starts, so at most two files of about that size exist. Lines may come from any thread.
/// Callers never log secrets: no pass phrase, server credential, token or player identifier goes into a line.
/// A log file that cannot be written (a full disk, say) is given up on quietly: the echo, if any, still gets every
/// line. Lines are written unbuffered, so giving up never has a buffer left to write.
/// </summary>
public sealed class FileDebugLog : IDebugLog, IDisposable
{
    public const string FileName = "catquiz.log";
    public const long DefaultMaxBytes = 1024 * 1024;

    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock _gate = new();
    private readonly long _maxBytes;
    private readonly Func<DateTime> _clock;
    private readonly TextWriter? _echo;
    private FileStream? _file;

    /// <summary>Appends to <paramref name="path"/>; <paramref name="echo"/> also receives every line (the console, say).</summary>
    public FileDebugLog(string path, long maxBytes = DefaultMaxBytes, TextWriter? echo = null, Func<DateTime>? clock = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(maxBytes);
        Path = path;
        _maxBytes = maxBytes;
        _echo = echo;
        _clock = clock ?? (() => DateTime.Now);
        _file = TryOpen();
    }

    public string Path { get; }

    /// <summary>True while lines still go to the file (false once it could not be opened or written).</summary>
    public bool IsWriting
    {
        get
        {
            lock (_gate)
            {
                return _file is not null;
            }
        }
    }

    /// <summary>The previous file, kept after a rotation.</summary>
    public string OldPath => Path + ".1";

    /// <summary>Writes one entry (a line break inside it is indented onto the next line).</summary>
    public void Log(string line)
    {
        var text = _clock().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " +
                   line.ReplaceLineEndings("\n    ") + "\n";
        var bytes = Utf8NoBom.GetBytes(text);
        lock (_gate)
        {
            _echo?.Write(text);
            if (_file is null)
            {
                return;
            }

            try
            {
                if (_file.Length >= _maxBytes)
                {
                    Rotate();
                }

                _file?.Write(bytes);
                _file?.Flush();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                _echo?.Write($"log: cannot write {Path} ({error.Message}); file logging stops\n");
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            Close();
        }
    }

    /// <summary>Lets the file go; closing it cannot fail for want of space, nothing is buffered.</summary>
    private void Close()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // The file is already given up on.
        }
    }

    private void Rotate()
    {
        Close();
        File.Move(Path, OldPath, overwrite: true);
        _file = TryOpen();
    }

    private FileStream? TryOpen()
    {
        try
        {
            var folder = System.IO.Path.GetDirectoryName(Path);
            if (!string.IsNullOrEmpty(folder))
            {
                Directory.CreateDirectory(folder);
            }

            return new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _echo?.Write($"log: cannot open {Path} ({error.Message}); file logging is off\n");
            return null;
        }
    }
}
