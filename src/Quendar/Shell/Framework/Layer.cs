namespace Quendar;

/// <summary>The root of a screen or a notice, which gets the keys that the focused control has no use for.</summary>
internal sealed class Layer(Action onBackKey, Func<KeyPressed, bool> onKey) : Widget
{
    protected override bool Handle(InputEvent input)
    {
        if (input is not KeyPressed key)
            return false;
        if (key.Key != Key.Escape)
            return onKey(key);
        onBackKey();
        return true;
    }
}
