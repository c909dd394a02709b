-- Store tokens that have been credited, by their hash.
CREATE TABLE IF NOT EXISTS receipts (
    token_hash  BLOB PRIMARY KEY,
    user_id     INTEGER NOT NULL REFERENCES accounts,
    product     TEXT NOT NULL,
    credited_at INTEGER NOT NULL
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS store_log (
    user_id   INTEGER NOT NULL REFERENCES accounts,
    product   TEXT NOT NULL,
    order_id  TEXT NOT NULL,
    price     INTEGER NOT NULL,
    amount    INTEGER NOT NULL,
    logged_at INTEGER NOT NULL
);

-- Rewards that wait to be collected; a collected one stays, with amount 0.
CREATE TABLE IF NOT EXISTS dues (
    user_id INTEGER NOT NULL REFERENCES accounts,
    reason  TEXT NOT NULL,
    amount  INTEGER NOT NULL,
    PRIMARY KEY (user_id, reason)
) WITHOUT ROWID;

-- The window in which each rung of the video ladder was last paid.
CREATE TABLE IF NOT EXISTS video_rungs (
    user_id      INTEGER NOT NULL REFERENCES accounts,
    rung         TEXT NOT NULL,
    window_start INTEGER NOT NULL,
    PRIMARY KEY (user_id, rung)
) WITHOUT ROWID;
