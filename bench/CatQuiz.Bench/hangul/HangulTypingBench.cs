using BenchmarkDotNet.Attributes;
using CatQuiz.Game.Hangul;

namespace CatQuiz.Bench.Hangul;

/// <summary>
/// Typing every word of the Korean word list on a fresh composition (cleared per word), as the text box feeds the
/// automaton: letters through the char form, spaces as the space key. The result of each word stays in memory.
/// One operation is one keystroke, so the mean is the time per keystroke.
/// </summary>
[MemoryDiagnoser]
public class HangulTypingBench
{
    private const int KeystrokesPerInvoke = 4529;

    private readonly AutomateKR _automaton = new();
    private char[][] _words = [];
    private string[] _committed = [];
    private string[] _composing = [];

    [GlobalSetup]
    public void Setup()
    {
        string path = Path.Combine(AppContext.BaseDirectory, "hangul", "korean_words.txt");
        string[] words = [.. File.ReadAllLines(path).Where(line => line.Length > 0)];
        _words = [.. words.Select(w => string.Concat(KeystrokeSequence.For(w)).ToCharArray())];
        int keystrokes = _words.Sum(w => w.Length);
        if (keystrokes != KeystrokesPerInvoke)
            throw new InvalidOperationException($"The word list types {keystrokes} keystrokes; set KeystrokesPerInvoke to it.");
        _committed = new string[words.Length];
        _composing = new string[words.Length];
    }

    [Benchmark(OperationsPerInvoke = KeystrokesPerInvoke)]
    public void TypeWordList()
    {
        var automaton = _automaton;
        for (int w = 0; w < _words.Length; w++)
        {
            automaton.Clear();
            foreach (char key in _words[w])
            {
                if (key == ' ')
                    automaton.SetKeyCode(AutomateKR.KEY_CODE_SPACE);
                else
                    automaton.SetKeyCode(key);
            }
            _committed[w] = automaton.completeText;
            _composing[w] = automaton.ingWord;
        }
    }
}
