using Brookmere.Desktop;
using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tools;

/// <summary>A tour of all that a player can see. Each chapter starts on a save of its own, so any one can be run alone.</summary>
public sealed partial class Gallery(Driver driver, Album album, eLanguage language, WindowSize size)
{
    /// <summary>Long enough for a window to open and for its content to pop in.</summary>
    private const float SettleSeconds = 1;

    private static readonly (string Name, Action<Gallery> Visit)[] Chapters =
    [
        ("tutorial", g => g.Tutorial()), ("fishing", g => g.Fishing()), ("result", g => g.Results()),
        ("aquarium", g => g.Aquarium()), ("shop", g => g.Shops()), ("missions", g => g.Missions()), ("offers", g => g.Offers()),
        ("options", g => g.Options()), ("maps", g => g.Maps()), ("sheet", g => g.Sheets()),
    ];

    private readonly Angler _angler = new(driver);

    public static IEnumerable<string> ChapterNames => Chapters.Select(chapter => chapter.Name);

    private static GameUIManager Windows => GameUIManager.instance;
    private static GameTableManager Tables => GameTableManager.instance;

    private eFishingState State => driver.MainScene?.fishingState ?? eFishingState.None;

    private string Locale => language switch
    {
        eLanguage.Kr => "ko-KR",
        eLanguage.Jp => "ja-JP",
        eLanguage.Cn => "zh-CN",
        eLanguage.Tw => "zh-TW",
        eLanguage.Vn => "vi-VN",
        eLanguage.En => "en-US",
        _ => $"{language.ToString().ToLowerInvariant()}-{language.ToString().ToUpperInvariant()}",
    };

    /// <summary>A chapter that fails is logged, and the tour goes on.</summary>
    public void Run()
    {
        foreach (var (name, visit) in Chapters)
        {
            album.Chapter = name;
            if (album.Wants())
                Log.Guard(() => visit(this));
        }
    }

    private void SetUpDevice()
    {
        // The tour's own folder stands for the home folder, so that a path that the game shows is the same in every run.
        var home = Path.GetDirectoryName(driver.DataDir) ?? driver.DataDir;
        Phone.Host = new SealedHost { Locale = Locale, Variables = { ["HOME"] = home } };
        Screen.Resize(size.Width, size.Height);
        if (album.Draws)
            Screenshot.Source = driver.Picture;
    }

    private void Arrive(SampleSave save)
    {
        save.Write(driver);
        SetUpDevice();
        driver.Boot();
        CloseWindows();
    }

    private void CloseWindows()
    {
        while (Phone.Screens.Top is { } screen)
            screen.Close();
        driver.Run(0.3f);
        Windows.closeAllWindow();
        driver.Run(0.6f);
    }

    private void Show(string subject, float seconds = SettleSeconds)
    {
        driver.Run(seconds);
        album.Take(subject);
    }

    /// <summary>Taps each widget in turn, and takes a picture of where that leads.</summary>
    private void Show(string subject, params string[] taps)
    {
        foreach (string tap in taps)
            _angler.Tap(tap);
        Show(subject, SettleSeconds);
    }

    /// <summary>The same from the idle screen, and back to it.</summary>
    private void Visit(string subject, params string[] taps)
    {
        Show(subject, taps);
        CloseWindows();
    }

    /// <summary>For what takes too much luck or time to reach by playing.</summary>
    private void Visit(string subject, Action open)
    {
        open();
        Visit(subject);
    }

    private void TapButtonOf<T>() where T : Component =>
        _angler.Tap(driver.Visible<T>().SelectMany(part => part.Object.GetAllInChildren<Button>(includeInactive: false))
            .First(button => driver.Aim(button.Object) != null).Object);

    private void ScrollToEnd() => InputFeed.Wheel(Screen.Size / 2, -100);

    /// <summary>Plays, and takes each picture once its condition has held for so long.</summary>
    private void Watch(Action play, params Moment[] moments)
    {
        int[] frames = new int[moments.Length];
        var missed = moments.Where(moment => !moment.NeedsLuck).Select(moment => moment.Subject).ToHashSet();
        void Look()
        {
            foreach (var (i, moment) in moments.Index())
            {
                frames[i] = moment.Holds() ? frames[i] + 1 : 0;
                if (frames[i] != 1 + (int)(moment.After / Driver.FrameSeconds))
                    continue;
                album.Take(moment.Subject);
                missed.Remove(moment.Subject);
            }
        }

        driver.Stepped += Look;
        try
        {
            play();
        }
        finally
        {
            driver.Stepped -= Look;
        }

        foreach (string subject in missed)
            Log.Error($"The moment for {album.Chapter}-{subject} never came.");
    }

    private readonly record struct Moment(string Subject, Func<bool> Holds, float After, bool NeedsLuck = false);
}
