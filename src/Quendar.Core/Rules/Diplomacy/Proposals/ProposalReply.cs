namespace Quendar.Core;

/// <summary>What came of answering a proposal. With neither an event nor a refusal, there was nothing left to answer.</summary>
public readonly record struct ProposalReply(RelationsEvent? Event = null, MessageCode? Refusal = null);
