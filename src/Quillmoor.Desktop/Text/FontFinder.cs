using System.ComponentModel;
using System.Diagnostics;

namespace Quillmoor.Desktop.Text;

/// <summary>Asks fontconfig for the best installed face for a language, and checks it really covers it.</summary>
public static class FontFinder
{
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(5);

    /// <summary>The face fontconfig picks for the language tag ("ko", "ja", "zh-cn", "zh-tw", "en"), or none when nothing installed covers it.</summary>
    public static FontFace? find(string language)
    {
        string? answer = run("fc-match", "-f", "%{file}|%{index}|%{lang}", ":lang=" + language);
        return answer == null ? null : parseMatch(answer, language);
    }

    /// <summary>Reads fc-match's "file|index|lang1|lang2..." answer; fontconfig falls back to any font, so the language must be listed.</summary>
    public static FontFace? parseMatch(string answer, string language)
    {
        string[] fields = answer.Trim().Split('|');
        if (fields.Length < 3 || fields[0].Length == 0 || !int.TryParse(fields[1], out int index))
        {
            return null;
        }

        bool covers = fields.AsSpan(2).Contains(language);
        return covers && File.Exists(fields[0]) ? new FontFace(fields[0], index) : null;
    }

    private static string? run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        try
        {
            using var process = Process.Start(start);
            if (process == null)
            {
                return null;
            }

            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(_timeout))
            {
                process.Kill();
                return null;
            }

            return process.ExitCode == 0 ? output.Result : null;
        }
        catch (Win32Exception)
        {
            // fontconfig is not installed.
            return null;
        }
    }
}
