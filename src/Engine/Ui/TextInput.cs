using FifthNight.Engine.Scene;

namespace FifthNight.Engine.Ui;

/// <summary>
/// A one-line text field. Every change of its text, typed or set by code, raises <see cref="Changed"/>
/// at once, so a handler may set the text again from inside it. Typing goes to the field that has focus.
/// </summary>
public sealed class TextInput : Component, IPointerTarget
{
    private string text = "";

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public bool Interactable { get; set; } = true;

    public int CharacterLimit { get; set; }

    /// <summary>The label that shows the text, if any.</summary>
    public Label? Display { get; set; }

    public string Text
    {
        get => text;
        set
        {
            var v = value ?? "";
            if (CharacterLimit > 0 && v.Length > CharacterLimit)
                v = v[..CharacterLimit];
            if (v == text)
                return;
            text = v;
            if (Display is not null)
                Display.Text = v;
            Touch();
            Changed?.Invoke(v);
        }
    }

    public bool Responds => IsActiveAndEnabled && Interactable;

    public bool Selectable => Responds;

    public bool HasFocus => World.TryService<UiSystem>()?.Focused == this;

    public void Clicked() => World.TryService<UiSystem>()?.FocusOn(this);

    internal void Type(string typed) => Text = text + typed;

    internal void Backspace()
    {
        if (text.Length > 0)
            Text = text[..^(char.IsLowSurrogate(text[^1]) && text.Length > 1 ? 2 : 1)];
    }

    internal void EndEdit() => EditEnded?.Invoke(text);

    protected internal override void OnCopied(Component source)
    {
        Changed = null;
        EditEnded = null;
    }
}
