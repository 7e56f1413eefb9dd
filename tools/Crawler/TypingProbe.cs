using Engine.Input;
using Engine.Ui;
using Game.Headless;

namespace Tools.Crawler;

/// <summary>
/// Types into a text field as a player does: clicks it, types words it accepts, then presses Enter; where the field
/// has a first button (in a dialog, the field beside a few buttons, the dialog's first that is not a closer or a
/// count's step; else the first such after it among its siblings, the chat's send or a search bar's search, unless
/// another field follows it there, as in a form) it also types the same words and presses that button, to hold Enter
/// to what it does (<see cref="TypingJudge"/>).
/// </summary>
internal sealed class TypingProbe(Crawl crawl)
{
    /// <summary>The most controls beside its fields that a dialog has: a confirm, a cancel and a close, and one more.</summary>
    private const int DialogControls = 4;

    private static readonly string[] StepWords = ["Add", "Reduce", "Plus", "Minus", "Max", "Min"];

    /// <summary>Whether the press opened its text field for typing: Enter opened it (the chat), or it is a dialog.</summary>
    public static bool OpensForTyping(Step opener, Reach reach) =>
        reach.TextFields.Count > 0 && (opener is { Kind: StepKind.Key, Key: KeyCode.Return } || IsDialog(reach));

    /// <summary>A panel or a pop-up (it brought a closer) of one text field and a few buttons; a tab that shows a field is none.</summary>
    private static bool IsDialog(Reach reach) =>
        reach.TextFields.Count == 1 && reach.Controls.Count <= DialogControls && (reach.Panels.Count > 0 || reach.Closers.Count > 0);

    /// <summary>Whether one of the fields the press brought on holds the focus.</summary>
    public static bool HoldsFocus(ScreenReader reader, Reach reach) =>
        ControlFinder.TextFields(reader.Ui, reader.ControlRoots()).Any(f => reach.TextFields.Contains(f.Path) && f.Target.GetComponent<UiInput>()!.IsSelected);

    public IEnumerable<Finding> Run(Reach? reach, string path, Func<bool> backToScreen)
    {
        var reader = crawl.Reader;
        if (Field(path) is not { } field) return [new Finding(FailureKind.Typing, "the field could not be found to type into")];
        var typed = WordsFor(field);
        var button = FirstButton(reach, path, field);
        TypeInto(path, typed);
        // A field that keeps to numbers on its own (a price, a count) takes a count's first number instead.
        if (!field.Value.Contains(typed, StringComparison.Ordinal) && typed != Number)
        {
            PlayerInput.Type(crawl.GameHost, Number);
            if (field.Value.Contains(Number, StringComparison.Ordinal)) typed = Number;
        }
        var held = field.Value;
        var pressedEnter = reader.Read();
        crawl.Key(KeyCode.Return);
        crawl.Settle(pressedEnter, glance: false);
        var enter = Outcome.Between(pressedEnter, reader.Read(), reader.SentSince(pressedEnter.Requests));
        (string, Outcome)? first = null;
        if (button is not null && backToScreen())
        {
            TypeInto(path, typed);
            if (crawl.Find(button) is { } control)
            {
                var pressed = reader.Read();
                PlayerInput.Click(crawl.GameHost, control);
                crawl.Settle(pressed, glance: false);
                first = (button[(button.LastIndexOf('/') + 1)..], Outcome.Between(pressed, reader.Read(), reader.SentSince(pressed.Requests)));
            }
        }
        return TypingJudge.Judge(new TypingFacts { Typed = typed, Held = held, Enter = enter, FirstButton = first });
    }

    /// <summary>Types into the field again as a route's step, and presses Enter.</summary>
    public bool Replay(string path)
    {
        if (Field(path) is not { } field) return false;
        TypeInto(path, WordsFor(field));
        var before = crawl.Reader.Read();
        crawl.Key(KeyCode.Return);
        crawl.Settle(before, glance: false);
        return true;
    }

    private void TypeInto(string path, string words)
    {
        if (Control(path) is { } control) PlayerInput.Click(crawl.GameHost, control);
        PlayerInput.Type(crawl.GameHost, words);
        crawl.Settle();
    }

    private Control? Control(string path) => ControlFinder.TextFields(crawl.Reader.Ui, crawl.Reader.ControlRoots()).FirstOrDefault(f => f.Path == path);

    private UiInput? Field(string path) => Control(path)?.Target.GetComponent<UiInput>();

    /// <summary>A number every count takes: its least.</summary>
    private const string Number = "1";

    /// <summary>Words the field accepts: a number where it takes numbers, else lower-case letters, which every name rule takes.</summary>
    private static string WordsFor(UiInput field) => field.Validation is UiInputValidation.Integer or UiInputValidation.Float ? Number : "crawl";

    /// <summary>The field's first button: its dialog's, or the first after it among its siblings; none where another field follows it.</summary>
    private string? FirstButton(Reach? reach, string path, UiInput field)
    {
        var controls = crawl.Reader.Controls();
        if (reach is not null && IsDialog(reach) && reach.TextFields.Contains(path))
            return controls.FirstOrDefault(c => reach.Controls.Contains(ScreenReader.IdentityOf(c)) && IsButton(c))?.Path;
        if (field.Transform.Parent is not { } parent) return null;
        bool after = false;
        foreach (var sibling in parent.Children)
        {
            if (sibling == field.Transform)
            {
                after = true;
                continue;
            }
            if (!after || !sibling.GameObject.ActiveInHierarchy) continue;
            if (sibling.GameObject.GetComponentInChildren<UiInput>() is not null) return null;
            if (controls.FirstOrDefault(c => ScreenReader.IsUnder(c.Target.Transform, sibling) && IsButton(c)) is { } button) return button.Path;
        }
        return null;
    }

    /// <summary>A button that acts on what was typed: a button, not a toggle or a list, and not a closer or a count's step.</summary>
    private static bool IsButton(Control control) =>
        !control.Disabled && !Closer.Names(control.Path) && control.Target.GetComponent<UiButton>() is not null
        && !StepWords.Any(word => control.Name.Contains(word, StringComparison.Ordinal));
}
