namespace Quendar;

/// <summary>A screen to wait at: a picture, a title and a bar with its percentage.</summary>
public abstract class ProgressScreen : Screen
{
    private readonly ProgressBar slider = Progress();
    private readonly Label progresstext = Strong(Percentage(0)).Tinted(Theme.Secondary).Centred();

    /// <summary>How much is done, from 0 to 1. Setting it needs no refresh.</summary>
    public float Fraction
    {
        get => slider.Fraction;
        protected set
        {
            slider.Fraction = value;
            progresstext.Text = Percentage(slider.Fraction);
        }
    }

    protected abstract string Title { get; }

    protected virtual string? Subtitle => null;

    protected virtual Widget? Picture => null;

    protected override string Announcement => Title;

    /// <summary>To the nearest whole percent, an exact half going to the even one.</summary>
    internal static string Percentage(float fraction) => Functions.Percent((int)MathF.Round(fraction * 100, MidpointRounding.ToEven));

    protected override Widget Build() => Column(
            Picture?.AlignX(Align.Center),
            Heading(Title).Centred(),
            Subtitle is { } text ? Message(text).Tinted(Theme.Secondary) : null,
            slider,
            progresstext)
        .Gap(Theme.Roomy).Justified(Align.Center).Width(Theme.NarrowCard);
}
