using System.Security.Cryptography;
using System.Text;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.DevTools;

public sealed partial class UiDebug
{
    /// <summary>
    /// The prompt in front of the test controls. With no password set it opens for nothing, and what was typed is
    /// never logged or kept.
    /// </summary>
    public sealed class UiPassword
    {
        public Node root { get; private set; } = null!;

        public GMPanel panel { get; private set; } = null!;

        private TextField Field => root.Find("InputField")!.Require<TextField>();

        public void init(Node root, GMPanel panel)
        {
            (this.root, this.panel) = (root, panel);
            root.Find("btn_confirm")!.Require<Button>().Clicked += onClick_confirm;
            Field.Submitted += _ => onClick_confirm();
        }

        public void onClick_confirm()
        {
            var typed = Field.Text;
            Field.Text = "";
            if (IsPassword(typed))
            {
                panel.setStatus(true);
            }
            else
            {
                Toast(Pick("密码错误", "Wrong password"));
            }
        }

        private static bool IsPassword(string typed)
        {
            var expected = CorvaneSDK.GMPassword;
            return expected.Length > 0 && CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes(typed), Encoding.UTF8.GetBytes(expected));
        }
    }
}
