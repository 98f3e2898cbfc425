/*
 * Asks the host about sign-in services through numbered requests and converts each reply into enum
 * values for the stored callback. A null callback is allowed: its request is still ended, but the
 * reply's data is not read.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Components;

/// <summary>Sign-in with the platform's identity services.</summary>
public sealed class Auth(int commId, NComm nComm) : BaseComp(commId, nComm)
{
    public const int AUTH_GET_SERVICES = 1;
    public const int AUTH_IS_LOGGED_IN = 2;
    public const int AUTH_LOGIN = 3;
    public const int AUTH_LOGOUT = 4;

    public const int R_AUTH_GET_SERVICES = 1;
    public const int R_AUTH_IS_LOGGED_IN = 2;
    public const int R_AUTH_LOGIN = 3;
    public const int R_AUTH_LOGOUT = 4;

    /// <summary>
    /// These numbers travel as A1 in both directions, so they must match the host's.
    /// </summary>
    public enum AuthService { Apple = 1, Google = 2 }

    public enum LoginStatus { Success, Error, Cancelled }

    public void getAvailableServices(Action<List<AuthService>>? cb) => Ask(AUTH_GET_SERVICES, cb);

    public void isLoggedIn(AuthService service, Action<AuthService, bool>? cb) => Ask(AUTH_IS_LOGGED_IN, cb, (int)service);

    public void login(AuthService service, string? nonce, Action<AuthService, LoginStatus, List<string>?>? cb) =>
        Ask(AUTH_LOGIN, cb, (int)service, data: new() { ["n"] = nonce });

    public void logout(AuthService service, Action<AuthService, bool>? cb) => Ask(AUTH_LOGOUT, cb, (int)service);

    public override void handleCommand(int command, int reqId, int a1, int a2, Payload? data)
    {
        switch (command)
        {
            case R_AUTH_GET_SERVICES:
                // An empty "l" gives an empty list, while a missing one throws.
                Take<Action<List<AuthService>>>(reqId)?.Invoke([.. data.Items("l").Select(service => (AuthService)Conv.toInt(service))]);
                break;
            case R_AUTH_IS_LOGGED_IN or R_AUTH_LOGOUT:
                Take<Action<AuthService, bool>>(reqId)?.Invoke((AuthService)a1, a2 == 1);
                break;
            case R_AUTH_LOGIN:
                // A2 is checked first, so 1 means Error even when data is present. With A2 of 0,
                // null data means Cancelled and any other data Success.
                var status = a2 == 1 ? LoginStatus.Error : data == null ? LoginStatus.Cancelled : LoginStatus.Success;
                // Data without "d" throws, whatever the status.
                Take<Action<AuthService, LoginStatus, List<string>?>>(reqId)?.Invoke((AuthService)a1, status, data?.Texts("d"));
                break;
        }
    }
}
