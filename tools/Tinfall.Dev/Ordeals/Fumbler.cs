namespace Tinfall.Dev;

/// <summary>
/// Random hands on every device of a run: keys and buttons held for a while, sticks leant, the mouse moved and
/// clicked, fingers on the screen, pads plugged in and pulled out. Play keys come often and the keys that open
/// menus seldom, so that the hands get somewhere in a room and still see every menu.
/// </summary>
public sealed class Fumbler(InputHub input, Random chance)
{
    /// <summary>Keys with their weights: running and jumping most, pausing least.</summary>
    private static readonly (Key Key, int Weight)[] Keys =
    [
        (Key.D, 12),
        (Key.A, 10),
        (Key.RightArrow, 4),
        (Key.LeftArrow, 4),
        (Key.Space, 10),
        (Key.K, 4),
        (Key.L, 6),
        (Key.LeftCtrl, 2),
        (Key.S, 3),
        (Key.W, 3),
        (Key.UpArrow, 3),
        (Key.DownArrow, 3),
        (Key.Q, 1),
        (Key.E, 1),
        (Key.R, 3),
        (Key.Enter, 3),
        (Key.Tab, 1),
        (Key.M, 1),
        (Key.P, 1),
        (Key.Equals, 1),
        (Key.Minus, 1),
        (Key.Backspace, 1),
        (Key.Escape, 1),
    ];

    private static readonly (PadButton Button, int Weight)[] Buttons =
    [
        (PadButton.South, 10),
        (PadButton.West, 5),
        (PadButton.East, 3),
        (PadButton.North, 2),
        (PadButton.RightShoulder, 2),
        (PadButton.LeftShoulder, 2),
        (PadButton.RightTrigger, 4),
        (PadButton.LeftTrigger, 2),
        (PadButton.DpadLeft, 3),
        (PadButton.DpadRight, 4),
        (PadButton.DpadUp, 2),
        (PadButton.DpadDown, 2),
        (PadButton.Select, 1),
        (PadButton.Start, 1),
        (PadButton.Touchpad, 1),
        (PadButton.LeftStickPress, 1),
        (PadButton.RightStickPress, 1),
    ];

    private static readonly PadKind[] Kinds = [PadKind.Xbox, PadKind.PlayStation, PadKind.Generic];

    private readonly List<(Action Release, long At)> held = [];
    private readonly List<Pad> pads = [];
    private readonly Queue<string> recent = [];
    private long tick;
    private long nextFinger = 1;

    /// <summary>What the hands did last, oldest first, to tell with a failure.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>Pads plugged in and pulled out so far.</summary>
    public int Plugged { get; private set; }

    public int Pulled { get; private set; }

    /// <summary>Does what the hands do before one tick.</summary>
    public void Act()
    {
        tick++;
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].At > tick)
                continue;
            held[i].Release();
            held.RemoveAt(i);
        }

        if (Chance(1 / 8f))
            PressKey();
        if (pads.Count > 0 && Chance(1 / 10f))
            PressPad(pads[chance.Next(pads.Count)]);
        if (Chance(1 / 40f))
            input.Mouse.MoveTo(AnyPoint());
        if (Chance(1 / 400f))
            Click();
        if (Chance(1 / 600f))
            input.Mouse.Scroll(new(0, chance.Next(-3, 4)));
        if (Chance(1 / 500f))
            Touch();
        if (pads.Count < 3 && Chance(1 / 2400f))
            Plug();
        if (pads.Count > 0 && Chance(1 / 3000f))
            Pull(pads[chance.Next(pads.Count)]);
        // The window losing the focus lets go of everything at once.
        if (Chance(1 / 5000f))
        {
            input.ReleaseAll();
            Note("everything let go");
        }
    }

    /// <summary>Plugs a pad in at once, so that even a short trial has one.</summary>
    public Pad Plug()
    {
        var kind = Kinds[chance.Next(Kinds.Length)];
        var pad = input.ConnectPad(
            $"Pad {Plugged + 1}",
            kind == PadKind.PlayStation ? "HID" : "XInput",
            kind
        );
        pads.Add(pad);
        Plugged++;
        Note($"{pad.Name} plugged in");
        return pad;
    }

    /// <summary>Pulls a pad out, whatever it holds, unless it is out already.</summary>
    public void Pull(Pad pad)
    {
        if (!pads.Remove(pad))
            return;
        pad.Disconnect();
        Note($"{pad.Name} pulled out");
        Pulled++;
    }

    private bool Chance(float odds) => chance.NextSingle() < odds;

    private void Note(string what)
    {
        recent.Enqueue($"{tick}: {what}");
        if (recent.Count > 16)
            recent.Dequeue();
    }

    /// <summary>Mostly short presses, now and then a long hold, as a player runs and stops.</summary>
    private int HoldTicks() =>
        chance.Next(4) switch
        {
            0 => chance.Next(1, 6),
            1 => chance.Next(6, 30),
            2 => chance.Next(30, 120),
            _ => chance.Next(120, 480),
        };

    private void PressKey()
    {
        var key = Pick(Keys);
        if (chance.Next(200) == 0)
            key = (Key)chance.Next(Enum.GetValues<Key>().Length);
        input.Keyboard.Press(key);
        var ticks = HoldTicks();
        Note($"{key} for {ticks}");
        held.Add((() => input.Keyboard.Release(key), tick + ticks));
    }

    private void PressPad(Pad pad)
    {
        switch (chance.Next(5))
        {
            case 0:
                pad.LeanLeftStick(new(chance.NextSingle() * 2 - 1, chance.NextSingle() * 2 - 1));
                held.Add((() => pad.LeanLeftStick(Vector2.Zero), tick + HoldTicks()));
                break;
            case 1 when chance.Next(4) == 0:
                pad.LeanRightStick(new(chance.NextSingle() * 2 - 1, chance.NextSingle() * 2 - 1));
                held.Add((() => pad.LeanRightStick(Vector2.Zero), tick + HoldTicks()));
                break;
            default:
                var button = Pick(Buttons);
                var ticks = HoldTicks();
                pad.Press(button);
                Note($"{pad.Name} {button} for {ticks}");
                held.Add((() => pad.Release(button), tick + ticks));
                break;
        }
    }

    private void Click()
    {
        var button = chance.Next(6) switch
        {
            0 => MouseButton.Right,
            1 => MouseButton.Middle,
            _ => MouseButton.Left,
        };
        var point = AnyPoint();
        input.Mouse.MoveTo(point);
        input.Mouse.Press(button);
        Note($"{button} click at {point}");
        held.Add((() => input.Mouse.Release(button), tick + chance.Next(1, 20)));
    }

    private void Touch()
    {
        var finger = nextFinger++;
        input.Touchscreen.Touch(finger, AnyPoint());
        held.Add((() => input.Touchscreen.Lift(finger), tick + HoldTicks()));
    }

    private Vector2 AnyPoint() =>
        new(chance.NextSingle() * Picture.ScreenSize.X, chance.NextSingle() * Picture.ScreenSize.Y);

    private T Pick<T>((T Item, int Weight)[] table)
    {
        var left = chance.Next(table.Sum(entry => entry.Weight));
        foreach (var (item, weight) in table)
        {
            if ((left -= weight) < 0)
                return item;
        }
        return table[^1].Item;
    }
}
