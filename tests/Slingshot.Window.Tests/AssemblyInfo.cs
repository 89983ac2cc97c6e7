// Window tests share one X display: run them one at a time, so no window takes the focus from another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
