/*
 * Tells the caller of Initialize whether the ad source became ready.
 */
namespace RiRiziTycoon.Services;

public interface IAdsInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(AdError error, string message);
}
