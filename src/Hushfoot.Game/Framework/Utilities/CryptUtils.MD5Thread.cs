namespace Hushfoot.Game;

public static partial class CryptUtils
{
    /// <summary>One digest on a worker thread, on an object of its own that lives until the digest has been handed over.</summary>
    public sealed class MD5Thread : Component
    {
        public const string ObjectName = "__MD5Thread__";

        private DigestSlot lastValue = null!;

        // Each job hands over its own digest, so that one that overlaps another still reports what it was given.
        private volatile string digest = "";

        public Thread thread { get; private set; } = null!;

        public Action<string>? onFinished { get; private set; }

        public byte[] bytes { get; private set; } = [];

        internal static MD5Thread Create(byte[] bytes, Action<string>? onFinished, DigestSlot lastValue)
        {
            var host = SceneObject.Create(ObjectName);
            host.KeepAcrossScenes();
            var job = host.Add<MD5Thread>();
            (job.bytes, job.onFinished, job.lastValue) = (bytes, onFinished, lastValue);
            job.thread = new Thread(job.OnMd5Process) { IsBackground = true, Name = "MD5" };
            return job;
        }

        protected override void OnStart() => thread.Start(bytes);

        protected override void OnUpdate()
        {
            if (thread.IsAlive || Owner.IsDestroyed)
                return;
            Owner.Destroy();
            onFinished?.Invoke(digest);
        }

        // On the worker: it touches nothing of the runtime, whose services belong to the main thread.
        private void OnMd5Process(object? data)
        {
            string value = Md5((byte[])data!);
            digest = value;
            lastValue.Digest = value;
        }
    }
}
