namespace Quendar.Core;

/// <summary>The second number of a relations news record about prisoners: whether the matter is closed.</summary>
public enum PrisonerNews
{
    Settled = 0,

    /// <summary>An exchange or a ransom that waits for a person's answer.</summary>
    Offer = 1,

    /// <summary>The holder's word that it is letting its prisoners go.</summary>
    Notice = 2,
}
