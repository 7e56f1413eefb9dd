/*
 * Names the voice results by number, and since each name doubles as a language key, renaming a
 * member here without its key loses the tip.
 */
namespace Game.Features.Chat;

/// <summary>The voice service's result codes that have a tip; each tip's language key is the member's name.</summary>
public enum VoiceErrorCode
{
    /// <summary>
    /// The values are explicit and leave gaps; a number between them, such as 1105, has no member,
    /// so as text it gives "1105" and not a key.
    /// </summary>
    VmErrorCodeUnknown = 1,
    VmErrorCodeModifyUserInfo = 1001,
    VmErrorCodeChatSendMsgFail = 1002,
    VmErrorCodeChatUploadFileFail = 1003,
    VmErrorCodeLoginTimeOut = 1101,
    VmErrorCodeLoginNotJar = 1102,
    VmErrorCodeLoginCallBackJar = 1103,
    VmErrorCodeLoginStrlenMax = 1104,
    VmErrorCodeNotlogged = 1900,
    VmErrorCodeUploadFile = 1901,
    VmErrorCodeDownFile = 1902,
    VmErrorCodeDomainFail = 1903,
    VmErrorCodeUploadRepeat = 1904,
    VmErrorCodeDownRepeat = 1905,
    VmErrorCodeRecordPower = 1911,
    VmErrorCodeRecordEncode = 1912,
    VmErrorCodeRecordPathError = 1913,
    VmErrorCodePlayFileNull = 1921,
    VmErrorCodePlayFileSmall = 1922,
    VmErrorCodePlayUrlError = 1923,
    VmErrorCodeSpeechHttpFail = 1931,
    VmErrorCodeSpeechFileFail = 1932,
    VmErrorCodeSpeechAuthFail = 1933,
    VmErrorCodeSpeechResultFail = 1934,
}
