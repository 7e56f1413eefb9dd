namespace Game.Framework;

/// <summary>
/// How the server last answered one kind of request that fills a list: refused, with the failure code, or not, and
/// whether the last one asked has been answered at all. The panel that shows the list says the refusal, or the wait,
/// in words in place of the list, so a refused or unanswered list never reads as an empty one. A module makes one per
/// request kind with <see cref="KaDataBase.RefusalOf"/>, and each request of the kind it sends is marked asked.
/// </summary>
/// <param name="answers">Failure codes that answer the request all the same (a list's own "none" code).</param>
public sealed class KaRefusal(RuNetMsgType request, params short[] answers)
{
    public RuNetMsgType Request { get; } = request;

    /// <summary>The failure code of the last answer; null when it went through, or before any answer.</summary>
    public short? Code { get; private set; }

    public bool IsRefused => Code is not null;

    /// <summary>Whether the last request of the kind has been answered; false before any answer, and again once one more is asked.</summary>
    public bool IsAnswered { get; private set; }

    /// <summary>Marks a request of the kind sent, so its list waits for the answer; what the last answer said stands until then.</summary>
    public void Asked() => IsAnswered = false;

    /// <summary>Raised on every answer, so a panel reads its list and its words again.</summary>
    public event Action? Changed;

    /// <summary>Takes an answer's result code: success or one of the codes that answer clears the refusal, any other code is one.</summary>
    public void Answered(short resultCode)
    {
        Code = resultCode == (short)RuPKResultCode.Success || Array.IndexOf(answers, resultCode) >= 0 ? null : resultCode;
        IsAnswered = true;
        Changed?.Invoke();
    }
}
