/*
 * Holds the help text as one constant, so showing it needs no folder, window or setting to be
 * ready. Nothing here parses options: the text must be kept in step by hand with the code that
 * reads the command line.
 */
namespace CatQuiz.Desktop.Startup;

/// <summary>What --help prints, and what a mistyped command line is answered with: one line for each option.</summary>
internal static class CommandLineUsage
{
    /// <summary>
    /// The indentation of the closing quotes is stripped from each line, so "Usage:" starts at
    /// column zero and the options keep two spaces. The blank line before those quotes makes the
    /// text end in one line break.
    /// </summary>
    public const string Text =
        """
        Usage: CatQuiz [OPTION...] [catquiz://LINK]

          --data-dir DIR            keep the player's data (prefs.db, catquiz.log, window.json) in DIR
          --server URL              use this publisher server for the quiz, notice, promotion and game services
          --link CODE               join this installation to the player whose link code this is (needs --server)
          --screenshot PATH         save the window as a PNG --after seconds of game time after start, and quit
          --frame-stats N           measure the N frames that follow --after seconds, print one line, and quit
          --after SECONDS           the game time before --screenshot or --frame-stats (default 3)
          --exit-after-first-frame  print first-frame-ms (process start to the first shown frame) and quit
          --test-scene [map64]      show the engine's test scene, or a 64-stage map, instead of the game
          --no-dialog               report a start-up problem on standard error and in the log, with no message box
          --version                 print the game's version and quit
          --help                    print this help and quit
          catquiz://LINK            a link for the game to open

        """;
}
