using TarnGame.Engine;

namespace Dovecrest.Desktop;

/// <summary>This run's log. Errors also go to the terminal.</summary>
sealed class LogFile : IDisposable
{
    // An error that repeats every frame must not fill the disk.
    const int kMAX_ENTRIES = 5000;

    readonly StreamWriter m_File;
    int m_Entries;

    public LogFile(string path)
    {
        m_File = new StreamWriter(path) { AutoFlush = true };
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (m_File)
        {
            m_Entries = kMAX_ENTRIES;
            m_File.Dispose();
        }
    }

    void Write(LogLevel level, string text)
    {
        lock (m_File)
        {
            if (m_Entries++ >= kMAX_ENTRIES)
                return;
            if (level == LogLevel.Error)
                Console.Error.WriteLine(text);
            try
            {
                m_File.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {text}");
            }
            catch (IOException)
            {
                // A full disk is no reason to stop the game.
            }
        }
    }
}
