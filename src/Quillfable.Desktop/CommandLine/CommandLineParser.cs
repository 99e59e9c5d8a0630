/*
 * Turns the argument list into a HostOptions, a help request or a single error message, without
 * printing anything itself. Parse walks the arguments once, splitting each into a name and an
 * optional inline value, and its two local functions enforce whether an option takes a value. It
 * stops at the first error, then checks combinations of options, and only then fills in defaults
 * that depend on the environment. When an option is repeated, the last value wins.
 */
using System.Globalization;

namespace Quillfable.Desktop.CommandLine;

/// <summary>Reads the command line: "--name value" or "--name=value"; switches take no value.</summary>
public static class CommandLineParser
{
    /// <summary>
    /// The highest level --levels accepts. The usage text below repeats the number as plain text,
    /// so change both together.
    /// </summary>
    public const int MaxLevel = 70;

    public const string Usage =
        """
        usage: quillfable [options]
          --language NAME     English, ChineseSimplified, ChineseTraditional, Japanese, Korean, German,
                              French, Spanish, Portuguese, Russian, Italian or Arabic (default: from the locale)
          --data-dir DIR      folder of the save file (default: $XDG_DATA_HOME/quillfable or ~/.local/share/quillfable)
          --window WxH        window size in pixels (default 450x800)
          --headless          no window: step the engine as fast as possible
          --frames N          stop after N frames
          --screenshot FILE   write the last frame as a PNG
          --stats             print start-up time, frame cost and memory at exit
          --verbose           print every log line on the console, not only errors
          --seed N            seed of the random numbers
          --scene NAME        first scene (default StartScene)
          --autoplay          let the built-in player solve the levels
          --levels A-B        levels for --autoplay (1 to 70)
          --monkey N          headless: N random actions over every level, checking the rules of play
          --help              show this text
        """;

    /// <summary>
    /// getVariable looks up environment variables and is used only for the language and data folder
    /// defaults, so a caller can supply its own lookup.
    /// </summary>
    public static ParseResult Parse(IReadOnlyList<string> args, Func<string, string?> getVariable)
    {
        string? language = null, dataDirectory = null, screenshot = null, scene = null;
        int width = HostOptions.DefaultWindowWidth, height = HostOptions.DefaultWindowHeight;
        // Null means the option was not given, which is kept apart from a given value such as seed
        // 0.
        int? frames = null, seed = null, monkey = null;
        bool headless = false, stats = false, autoplay = false, verbose = false;
        LevelRange? levels = null;

        for (int i = 0; i < args.Count; i++)
        {
            var (name, inlineValue) = Split(args[i]);
            // Declared inside the loop because the local functions below capture it; each argument
            // starts without an error.
            string? error = null;

            // Prefers the inline value, else consumes the next argument by advancing i, so the
            // loop does not read it again as an option. An argument that starts with "--" is not
            // consumed: such a value must be written as --name=value. A single dash is fine, so
            // "--seed -5" works. The result may be an empty string, as from "--scene=", which the
            // cases check themselves.
            string? TakeValue()
            {
                if (inlineValue is not null) return inlineValue;
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                error = $"{name} needs a value";
                return null;
            }

            // The false returned for "--stats=1" never reaches the options, because the error set
            // with it ends the parse.
            bool IsSwitch()
            {
                if (inlineValue is null) return true;
                error = $"{name} takes no value";
                return false;
            }

            switch (name)
            {
                case "--help" or "-h":
                    // Returns at once, so later arguments are not checked; an error before --help
                    // has already ended the parse.
                    return new ParseResult(null, null, HelpRequested: true);
                case "--language":
                    if (TakeValue() is { } lang)
                    {
                        // Canonical gives null for a name it does not know, which is reported with
                        // the text as typed.
                        language = LanguageChooser.Canonical(lang);
                        if (language is null) error = $"unknown language '{lang}'";
                    }
                    break;
                case "--data-dir":
                    if (TakeValue() is { } dir)
                    {
                        // Checked first because GetFullPath throws on an empty path. A relative
                        // folder is made absolute here, against the current directory at parse
                        // time.
                        if (dir.Length == 0) error = "--data-dir needs a folder";
                        else dataDirectory = Path.GetFullPath(dir);
                    }
                    break;
                case "--window":
                    // A failed parse may leave other numbers in width and height, but the error
                    // returns before they are used.
                    if (TakeValue() is { } size && !TryParseSize(size, out width, out height))
                        error = $"bad window size '{size}' (expected WxH, e.g. 450x800)";
                    break;
                case "--headless":
                    headless = IsSwitch();
                    break;
                case "--frames":
                    if (TakeValue() is { } f)
                    {
                        if (TryParseInt(f, out int n) && n > 0) frames = n;
                        else error = $"bad frame count '{f}' (expected a whole number above 0)";
                    }
                    break;
                case "--screenshot":
                    if (TakeValue() is { } shot)
                    {
                        if (shot.Length == 0) error = "--screenshot needs a file name";
                        else screenshot = Path.GetFullPath(shot);
                    }
                    break;
                case "--stats":
                    stats = IsSwitch();
                    break;
                case "--verbose":
                    verbose = IsSwitch();
                    break;
                case "--seed":
                    if (TakeValue() is { } s)
                    {
                        // Zero and negative seeds are accepted, unlike frame and action counts,
                        // which must be above 0.
                        if (TryParseInt(s, out int value)) seed = value;
                        else error = $"bad seed '{s}' (expected a whole number)";
                    }
                    break;
                case "--scene":
                    if (TakeValue() is { } sc)
                    {
                        if (string.IsNullOrWhiteSpace(sc)) error = "--scene needs a name";
                        else scene = sc;
                    }
                    break;
                case "--autoplay":
                    autoplay = IsSwitch();
                    break;
                case "--levels":
                    if (TakeValue() is { } range)
                    {
                        if (TryParseRange(range, out var r)) levels = r;
                        else error = $"bad level range '{range}' (expected A-B with 1 <= A <= B <= {MaxLevel})";
                    }
                    break;
                case "--monkey":
                    if (TakeValue() is { } m)
                    {
                        if (TryParseInt(m, out int count) && count > 0) monkey = count;
                        else error = $"bad action count '{m}' (expected a whole number above 0)";
                    }
                    break;
                default:
                    // A stray word without dashes ends up here too. The whole argument is quoted,
                    // with any inline value.
                    error = $"unknown option '{args[i]}'";
                    break;
            }

            if (error is not null) return ParseResult.Fail(error);
        }

        // These checks wait until the loop is done, so the order of the options on the command
        // line does not matter.
        if (levels is not null && !autoplay) return ParseResult.Fail("--levels needs --autoplay");
        if (monkey is not null && autoplay) return ParseResult.Fail("--monkey and --autoplay exclude each other");

        // The right side of ?? runs only when the option is missing, so the environment is not
        // consulted for a value that was given.
        return ParseResult.Ok(new HostOptions
        {
            Language = language ?? LanguageChooser.FromEnvironment(getVariable),
            DataDirectory = dataDirectory ?? DataDirectoryResolver.Default(getVariable),
            WindowWidth = width,
            WindowHeight = height,
            Headless = headless,
            Frames = frames,
            Screenshot = screenshot,
            Stats = stats,
            Verbose = verbose,
            Seed = seed,
            Scene = scene,
            Autoplay = autoplay,
            Levels = levels,
            Monkey = monkey,
        });
    }

    private static (string Name, string? Value) Split(string arg)
    {
        // Cuts at the first '=' only, so "--data-dir=/a=b" gives the value "/a=b". With eq > 2 at
        // least one character must follow the dashes; "--=x" stays whole and is rejected as
        // unknown.
        int eq = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 2 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Accepts digits with an optional leading sign, but no spaces or separators; a number outside
    /// the int range gives false.
    /// </summary>
    private static bool TryParseInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Needs exactly two parts of plain digits, each from 100 to 16384: "450x800" passes, while
    /// "450x99", "-450x800" and "450x800x2" fail.
    /// </summary>
    private static bool TryParseSize(string text, out int width, out int height)
    {
        // Assigned up front because the && chain can stop before either TryParse has set its out
        // parameter.
        width = height = 0;
        var parts = text.Split('x', 'X');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 100 and <= 16384 && height is >= 100 and <= 16384;
    }

    /// <summary>
    /// "5-12" gives levels 5 to 12, both ends included. A single level is written "7-7", since "7"
    /// alone has one part, and "-1-5" fails because it splits into three.
    /// </summary>
    private static bool TryParseRange(string text, out LevelRange range)
    {
        range = default;
        var parts = text.Split('-');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int first)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int last)
            || first < 1 || last > MaxLevel || first > last)
            return false;
        range = new LevelRange(first, last);
        return true;
    }
}
