namespace Quendar.Engine;

/// <summary>Any content that acts when it is clicked, or when Enter or the space bar is pressed on it.</summary>
public class Button(Action? onClick, params IEnumerable<Widget?> content) : Stack(content)
{
    public override bool Focusable => true;

    public override PointerShape? PointerShape => Engine.PointerShape.Hand;

    protected override bool IsSolid => true;

    protected virtual void Activate() => onClick?.Invoke();

    protected internal override bool Handle(InputEvent input)
    {
        switch (input)
        {
            case PointerReleased when IsHovered:
            case KeyPressed { Key: Key.Enter or Key.Space, Modifiers: KeyModifiers.None }:
                Activate();
                return true;
            default:
                return input is PointerPressed { Button: PointerButton.Left };
        }
    }
}
