namespace Quendar.Wire;

// The answers of the device, account, nickname and contact scripts. The account form, the nickname popup and the contact
// popup each show a message of their own for every code.

public enum RegisterAnswer
{
    /// <summary>The device was known already.</summary>
    Known = 1,
    /// <summary>The device was new: its account has just been made.</summary>
    Created = 2,
    /// <summary>The device speaks for an account that was loaded onto it from an e-mail address.</summary>
    Restored = 3,
}

public enum LoadUserAnswer
{
    Loaded = 1,
    /// <summary>The server holds no account for this device: it has not registered or logged in yet.</summary>
    UnknownDevice = 2,
}

/// <summary>Tying the device's account to an e-mail address and a password.</summary>
public enum AccountConnectAnswer
{
    Connected = 1,
    /// <summary>The request could not be read, or the server failed; nothing changed.</summary>
    Failed = 2,
    /// <summary>The account is tied to another address already, or the password does not match the one it has.</summary>
    AlreadyConnected = 3,
    /// <summary>The address is empty or not an e-mail address.</summary>
    BadEmail = 4,
    /// <summary>The password is shorter or longer than a password may be.</summary>
    BadPassword = 5,
    /// <summary>
    /// Another account is tied to this address. No longer answered: the server answers as for a new address, changes
    /// nothing and mails the address's owner, so that no one learns whose address it is.
    /// </summary>
    EmailTaken = 6,
}

/// <summary>Loading an existing e-mail account onto this device, which then speaks for it.</summary>
public enum AccountLoadAnswer
{
    Loaded = 1,
    /// <summary>The request could not be read, or the server failed; nothing changed.</summary>
    Failed = 2,
    /// <summary>The password is not the account's. Each wrong one counts towards a pause.</summary>
    WrongPassword = 3,
    /// <summary>The address is empty or not an e-mail address.</summary>
    BadEmail = 4,
    /// <summary>No account is tied to this address. No longer answered: the server answers as for a wrong password.</summary>
    NoSuchAccount = 5,
    /// <summary>Too many wrong passwords in a row from strangers' addresses: the address takes none from them for a while.</summary>
    Paused = 6,
}

/// <summary>Asking for a reset code by e-mail, the first step of a forgotten password.</summary>
public enum ForgotOneAnswer
{
    /// <summary>A code has been mailed to the address if an account has it, unless one went out a moment ago.</summary>
    Sent = 1,
    /// <summary>The request could not be read, or the server failed; nothing changed.</summary>
    Failed = 2,
    /// <summary>No account is tied to this address. No longer answered: the server answers as for a code sent.</summary>
    NoSuchAccount = 3,
    /// <summary>A code was mailed a moment ago. No longer answered: the server answers as for a code sent.</summary>
    AlreadySent = 4,
    /// <summary>The address is empty or not an e-mail address.</summary>
    BadEmail = 5,
}

/// <summary>Sending the reset code that the mail carried; a right one has a new password mailed.</summary>
public enum ForgotTwoAnswer
{
    /// <summary>The code was right: a new password has been mailed, and the old one no longer works.</summary>
    Reset = 1,
    /// <summary>The request could not be read, or the server failed; nothing changed.</summary>
    Failed = 2,
    /// <summary>No account is tied to this address. No longer answered: the server answers as for no code waiting.</summary>
    NoSuchAccount = 3,
    /// <summary>The code is not the one mailed; the try counts.</summary>
    WrongCode = 4,
    /// <summary>The code is older than half an hour.</summary>
    Expired = 5,
    /// <summary>The code has been tried too often; a new one must be asked for.</summary>
    NoTriesLeft = 6,
    /// <summary>No code is waiting: none was asked for, or it has been used.</summary>
    NoCode = 7,
}

public enum NicknameAnswer
{
    Changed = 1,
    /// <summary>Another player has this nickname, in capitals or small letters.</summary>
    Taken = 2,
    /// <summary>The nickname holds nothing but spaces.</summary>
    Empty = 3,
    /// <summary>Too short, or holding a character that a nickname may not hold.</summary>
    NotValid = 4,
    /// <summary>Longer than twenty characters.</summary>
    TooLong = 5,
    /// <summary>The server knows no account for this device.</summary>
    UnknownAccount = 6,
    /// <summary>The request could not be read, or the server failed; nothing changed.</summary>
    Failed = 7,
    /// <summary>A nickname may change once in seven days.</summary>
    TooSoon = 8,
}

/// <summary>Registering the address that notifications go to; it waits for its verification.</summary>
public enum ContactAllow1Answer
{
    /// <summary>The address is kept and a verification mail has gone to it.</summary>
    Registered = 1,
    /// <summary>The address is empty or not an e-mail address.</summary>
    BadAddress = 2,
    /// <summary>The server knows no account for this device.</summary>
    UnknownAccount = 3,
    /// <summary>The request could not be read, or the server failed; nothing changed.</summary>
    Failed = 4,
    /// <summary>A verification mail went out less than a minute ago, to this address or another; its link still stands.</summary>
    TooSoon = 5,
    /// <summary>The account's address is verified, and a verified address can't be changed.</summary>
    AlreadyVerified = 6,
}

/// <summary>Choosing one of the notification options.</summary>
public enum ContactAllow2Answer
{
    Chosen = 1,
    /// <summary>The address has not been verified yet.</summary>
    NotVerified = 2,
    /// <summary>No address has been registered.</summary>
    NoAddress = 3,
    /// <summary>The value is not one of the four options.</summary>
    BadOption = 4,
    /// <summary>The request could not be read, or the server failed; nothing changed.</summary>
    Failed = 5,
}

/// <summary>
/// The notification state of an account, "contactAllow": no address, an address that waits for its verification, or the
/// option chosen for a verified address.
/// </summary>
public enum ContactState
{
    NoAddress = 0,
    /// <summary>Every mail: a turn that waits on the player, and the start and end of a world.</summary>
    AllMail = 1,
    /// <summary>Only a turn that waits on the player, at most one mail a turn.</summary>
    TurnMail = 2,
    /// <summary>Only the start and the end of the player's worlds.</summary>
    WorldNews = 3,
    /// <summary>The address is kept, but nothing is mailed to it.</summary>
    NoMail = 4,
    AwaitingVerification = 7,
}
