/*
 * Turns a broken rule into an exception that ends the request. Rules call Unless on a reason with
 * the condition that must hold, or Or on a lookup that may be null. Both throw a RefusedException
 * carrying the reason, which Endpoints.Serve turns into the reply.
 */
namespace Dovecrest.Backend;

/// <summary>Why a request is turned down. The REFUSAL table has each one's error code and wording.</summary>
enum Refusal
{
    PlayingElsewhere,
    MissingParameter,
    BadParameter,
    UnknownRequest,
    NotFound,
    ClockOutOfStep,
    TooSoon,
    NotEnoughItems,
    Locked,
    AlreadyDone,
    NothingToBuy,
    UnknownCoupon,
    CouponUsed,
    NotOnSale,
    SoldOut,
    ShopCondition,
    UnknownPayment,
    NoMoreVoiceCalls,
    NoMoreVideoCalls,
    NotAchieved,
    StoryNotFound,
}

sealed class RefusedException(Refusal reason) : Exception(reason.ToString())
{
    public Refusal Reason => reason;
}

static class RefusalExtension
{
    public static void Unless(this Refusal reason, [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool holds)
    {
        if (!holds)
            throw new RefusedException(reason);
    }

    public static T Or<T>(this T? found, Refusal reason)
        where T : class => found ?? throw new RefusedException(reason);
}
