-- A number has one pending code, whichever request sent it.
CREATE TABLE IF NOT EXISTS sign_in_codes (
    contact    TEXT PRIMARY KEY,
    code_hash  BLOB NOT NULL,
    expires_at INTEGER NOT NULL,
    tries_left INTEGER NOT NULL
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS sms_outbox (
    id        INTEGER PRIMARY KEY,
    contact   TEXT NOT NULL,
    recipient TEXT NOT NULL,
    text      TEXT NOT NULL,
    sent_at   INTEGER NOT NULL
);

CREATE TABLE IF NOT EXISTS launcher_tickets (
    ticket_hash BLOB PRIMARY KEY,
    launcher_id TEXT NOT NULL,
    expires_at  INTEGER NOT NULL
) WITHOUT ROWID;

CREATE TABLE IF NOT EXISTS referrals (
    advertising_id TEXT NOT NULL,
    referral       TEXT NOT NULL,
    app_key        TEXT NOT NULL,
    channel        TEXT NOT NULL,
    version        TEXT NOT NULL,
    reported_at    INTEGER NOT NULL,
    PRIMARY KEY (advertising_id, referral)
) WITHOUT ROWID;

-- The addresses of the stand-in account picker that this server's own picker has handed out.
CREATE TABLE IF NOT EXISTS vouched_addresses (
    address TEXT PRIMARY KEY
) WITHOUT ROWID;
