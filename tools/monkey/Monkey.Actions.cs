using Brookmere.Game;
using Brookmere.Platform;

namespace Brookmere.Tools;

public sealed partial class Monkey
{
    private static readonly string[] Texts =
        ["", " ", "BROOKMERE", "tightlines", "{0}{", "<color=#f00>x", "물고기🐟", new('W', 300)];

    /// <summary>Frames between actions: mostly too few for an animation to end, which is where the faults are.</summary>
    private static readonly int[][] Paces = [[0, 1, 2, 5, 10, 15, 25, 40, 70], [0, 1, 3, 6, 10, 20], [0, 0, 0, 1, 2]];

    private static readonly string[] Favourites =
        ["onStart", "onClickMap", "onClickAquarium", "onClickShop", nameof(UIUpgradeButton)];

    /// <summary>The button that this round keeps coming back to, so as to get deep into what lies behind it.</summary>
    private string _favourite = Favourites[0];

    private Vector2 AnyPoint => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    private void Act(int[] pauses)
    {
        Actions++;
        Action action = _random.Next(200) switch
        {
            _ when TextField.Focused != null && _random.Next(2) == 0 => TypeText,
            _ when Phone.Screens.Top is AdScreen && _random.Next(3) == 0 => WatchAd,
            _ when IsIdle && _random.Next(3) == 0 && _angler.CanTap(_favourite) => OpenFavourite,
            < 100 => () => Tap(times: 1),
            < 125 => () => Tap(times: _random.Next(2, 5)),
            < 133 => TapAnywhere,
            < 145 => Drag,
            < 158 => Hold,
            < 178 => Back,
            < 184 => Minimise,
            < 188 => Scroll,
            < 192 => Stutter,
            < 199 => Wait,
            _ => Relaunch,
        };
        action();

        if (!Runtime.QuitRequested)
            driver.Step(Pick(pauses));
        if (Runtime.QuitRequested)
            Relaunch();
    }

    // Of a few buttons the least used, so that it gets past Close and Skip to what lies deeper.
    private Vector2 AnyButton(string verb)
    {
        var buttons = driver.Tappable();
        if (buttons.Count == 0)
        {
            Note($"{verb} nothing");
            return AnyPoint;
        }

        var button = _random.GetItems([.. buttons], _random.Next(1, 5)).MinBy(widget => Buttons.GetValueOrDefault(Key(widget)))!;
        Buttons[Key(button)] = Buttons.GetValueOrDefault(Key(button)) + 1;
        Note($"{verb} {button}");
        return driver.Aim(button)!.Value;
    }

    // The top bar is one thing, whichever window it stands over.
    private static string Key(SceneObject widget) => widget.GetInParents<UITop>() != null
        ? widget.Name
        : $"{Angler.TopWindow?.GetType().Name}/{widget.Parent?.Name}/{widget.Name}";

    private void OpenFavourite()
    {
        Note($"tap {_favourite}");
        driver.TapAt(driver.Aim(driver.Find(_favourite)!)!.Value);
    }

    private void WatchAd()
    {
        Note("watch the advertisement");
        driver.WaitUntil(() => Phone.Screens.Top is not AdScreen { Remaining: > 0 });
    }

    private void Tap(int times)
    {
        var point = AnyButton(times == 1 ? "tap" : $"tap {times} times");
        for (int i = 0; i < times && !Runtime.QuitRequested; i++)
        {
            driver.Step(i == 0 ? 0 : Pick(0, 2, 8));
            driver.TapAt(point);
        }
    }

    private void TapAnywhere()
    {
        var point = AnyPoint;
        Note($"tap {point}");
        driver.TapAt(point);
    }

    private void Drag() => driver.Drag(AnyButton("drag from"), AnyPoint, _random.Next(1, 25));

    // The other hand is free meanwhile, so the button may be gone or covered by the time that it is let go.
    private void Hold()
    {
        driver.PressAt(AnyButton("hold"));
        driver.Step(Pick(3, 10, 30, 100));
        Pick<Action?>(null, null, Back, Minimise)?.Invoke();
        driver.Step(Pick(0, 0, 3, 30));
        driver.Release();
    }

    private void Back()
    {
        Note("back");
        driver.Escape();
    }

    private void Minimise()
    {
        var away = TimeSpan.FromMinutes(Pick(0, 0, 1, 20, 300, 1500));
        Note($"minimise for {away}");
        InputFeed.Cancel();
        Runtime.SetBackground(true);
        driver.Time.Advance(away);
        Runtime.SetBackground(false);
    }

    // While the game starts there are no steps of the monkey's own to act in.
    private void Fidget()
    {
        switch (_random.Next(40))
        {
            case 0:
                InputFeed.Press(AnyPoint);
                InputFeed.Release();
                break;
            case 1:
                InputFeed.Escape();
                break;
            case 2:
                Minimise();
                break;
        }
    }

    private void Scroll()
    {
        Note("scroll");
        InputFeed.Wheel(AnyPoint, _random.Next(-8, 5));
    }

    private void Stutter()
    {
        Note("stutter");
        driver.Step(_random.Next(1, 10), seconds: 0.1f);
    }

    private void Wait()
    {
        Note("wait");
        driver.Run(_random.Next(1, 7));
    }

    private void TypeText()
    {
        string text = Pick(Texts);
        Note($"type '{text[..Math.Min(text.Length, 20)]}'");
        driver.Type(text);
        if (_random.Next(2) == 0)
            InputFeed.Enter();
    }
}
