namespace Quendar.Core;

/// <summary>What the account form does, as <see cref="Kelvra_Handler.connectType"/>.</summary>
public enum AccountFormType
{
    /// <summary>Ties this device's account to an e-mail address and a password.</summary>
    Connect = 1,

    /// <summary>Makes this device speak for an existing e-mail account.</summary>
    Load = 2,

    /// <summary>A forgotten password, first step: a reset code is mailed to the address.</summary>
    ForgotStep1 = 3,

    /// <summary>A forgotten password, second step: the code from the mail goes back.</summary>
    ForgotStep2 = 4,
}
